/*
 * Builds its elements once in the constructor and fills them in Init, so one item can show
 * different players in turn. The leaderboard list binds it to rows as they come into view, and the
 * progress page keeps one more as the pinned row. Init therefore has to set everything that
 * depends on the row, or a reused item would keep traces of the player before.
 */
namespace FenwaDrift.Game.Events;

/// <summary>A row of the leaderboard: rank or medal, avatar, nickname, the rank's reward and the rings.</summary>
public sealed class RingTossLeaderboardPlayerItem : Element
{
    public const float Height = 142;

    private const int Medals = 3;

    private static readonly Plate RivalPlate = new(
        new(new(0, 8, 0, -8), 40, Theme.Shadow),
        new(default, 40, Theme.Ink),
        new(new(4, 4, 4, 4), 36, Theme.Sand),
        new(new(4, 4, 4, 14), 36, Theme.CreamLight, Theme.Cream)
    );
    private static readonly Plate PlayerPlate = Plates.Raised(Theme.Go, 40, lip: 10, gloss: 0);

    private readonly Image _plate;
    private readonly Image _medal;
    private readonly Label _rank;
    private readonly RingTossProfileBarUI _avatar;
    private readonly Label _nickname;
    private readonly RingTossRewardSlot _reward;
    private readonly Image _ringsWell;
    private readonly Label _rings;

    public RingTossLeaderboardPlayerItem()
    {
        Size = new Vector2(1016, Height);
        _plate = Add(new Image().Stretch());
        var face = Add(new Element().At(0, 5));
        _medal = face.Add(new Image().Sized(120).At(-432, 0));
        _rank = face.Add(new Label("", default).Sized(104, 80).At(-432, 0));
        _avatar = face.Add(new RingTossProfileBarUI().Sized(112).At(-306, 0));
        _nickname = face.Add(
            new Label("", default) { Alignment = Anchors.Left }
                .Sized(344, 76)
                .At(-58, 0)
        );
        _reward = face.Add(new RingTossRewardSlot(opensChests: true).Scaled(0.8f).At(180, 8));
        _ringsWell = face.Add(new Image().Sized(196, 72).At(386, 0));
        _rings = _ringsWell.Add(new Label("", TextStyles.Heading(46)).Stretch(52, 0, 14, 0));
        _ringsWell.Add(new Image("icons/ring").Sized(88).At(Anchors.Left, 6, 0));
    }

    /// <summary>
    /// Stays 0 until Init has run. The progress page reads it from the pinned row to work out where
    /// the player's real row lies.
    /// </summary>
    public int Rank { get; private set; }

    public void Init(RingTossLeaderboardDataDTO row, int rank, bool isCurrentUser)
    {
        Rank = rank;
        _plate.Sprite = isCurrentUser ? PlayerPlate : RivalPlate;
        // Ranks 1 to 3 get a medal and no number; rank 4 gets the number, and the null clears a
        // medal left from an earlier row.
        _medal.Sprite = rank is > 0 and <= Medals ? Sprite.Load($"ring-toss/medal-{rank}") : null;
        _rank.Active = rank > Medals;
        _rank.Text = $"{rank}";
        _rank.Style = isCurrentUser ? TextStyles.Heading(56, Theme.Go) : TextStyles.Body(56);

        // A player without a profile gets an empty one, so that the avatar and name are still
        // replaced.
        var profile = row.leaderboardPlayerData.profileData ?? new ProfileData();
        _avatar.Initialize(profile, isCurrentUser);
        _nickname.Text = profile.ProfileName;
        _nickname.Style = isCurrentUser ? TextStyles.Heading(50, Theme.Go) : TextStyles.Body(48);

        _reward.Show(Registry.RingTossController.GetAppropriateRankingRewardByRank(rank));
        _ringsWell.Sprite = isCurrentUser ? Plates.Well(Theme.Go, 36) : Plates.Slot(36);
        _rings.Text = $"{row.collectedTargetCount}";
    }
}
