/*
 * Draws the racers of a new race and answers who is still in it after a step. Each rival's end is
 * settled at the draw, in LoseAtStreak, and later queries only compare that number with a step, so
 * nothing is drawn again as the race goes on. The queries take a race, or null for the stored one.
 * Lists and counts of racers go through PickRacers, which filters, excludes, puts the player last
 * and applies the limit.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushController
{
    private const string RivalCountryCode = "US";

    // Not the scene's: reading a level replaces the record that a level controller holds for the board.
    private readonly KlotLevelController _levels;

    public RiverRushController() => _levels = Add(new KlotLevelController());

    /// <summary>The racers of a new race: the rivals who will finish, the other rivals, the player.</summary>
    public List<RiverRushUserData> GetRandomRiverRushPlayers(string riverRushId, bool includeLocalPlayer)
    {
        // One difficulty for each step, from the current level on: at level 50, steps 1, 2 and 3
        // are levels 50, 51 and 52.
        var difficulties = Enumerable.Range(Users.GetCurrentLevelId(), Steps).Select(DifficultyOf).ToList();
        // The player takes one of the places, so one rival fewer is drawn and the total stays the
        // same.
        var racers = RiverRushDraw
            .DropOutSteps(difficulties, TotalPlayerCount - (includeLocalPlayer ? 1 : 0), Stage.Random)
            .ConvertAll(step => GetRandomRiverRushPlayer(riverRushId, step));
        if (includeLocalPlayer)
            racers.Add(GetCurrentUserRiverRushData(riverRushId));
        return racers;
    }

    /// <summary>
    /// The rival is past every step below loseAtStreak and out from that step on, so one who
    /// finishes needs a number above the last step.
    /// </summary>
    public RiverRushUserData GetRandomRiverRushPlayer(string riverRushId, int loseAtStreak) =>
        new()
        {
            RiverRushId = riverRushId,
            ProfileData = Registry.ProfileConfigController.GetRandomProfileData(RivalCountryCode),
            LoseAtStreak = loseAtStreak,
        };

    /// <summary>
    /// LoseAtStreak is left unset, since PickRacers decides on the player by IsMe alone.
    /// </summary>
    public RiverRushUserData GetCurrentUserRiverRushData(string riverRushId) =>
        new()
        {
            RiverRushId = riverRushId,
            ProfileData = CopyOfMyProfile(),
            IsMe = true,
        };

    public void SetMyRiverRushProfileAsCurrentProfile()
    {
        // With no stored race there is nothing to bring up to date.
        if (Stored is not { } race)
            return;

        foreach (var me in race.RiverRushUserData.Where(racer => racer.IsMe))
            me.ProfileData = CopyOfMyProfile();
        // The race is written back after the change, so that the next read of it has the new
        // profile.
        Users.SetRiverRushData(race);
    }

    /// <summary>
    /// Null if there is no race, or no player in it.
    /// </summary>
    public RiverRushUserData? GetMyRiverRushUserData(RiverRushData? data = null) =>
        RacersOf(data).Find(racer => racer.IsMe);

    /// <summary>The racers still in after a step. The player always counts.</summary>
    public int GetLeftRiverRushUserCount(RiverRushData? data, int streakNumber) =>
        GetRiverRushUsersPassedLoseStreak(data, streakNumber, includeMe: true, int.MaxValue).Count;

    public int GetLostRiverRushUserCountOnAStreak(RiverRushData? data, int streakNumber) =>
        GetRiverRushUsersOnLoseStreak(data, streakNumber, includeMe: false, int.MaxValue).Count;

    public List<RiverRushUserData> GetRiverRushUsers(
        RiverRushData? data,
        bool includeMe,
        int limit,
        List<RiverRushUserData>? excluded = null
    ) => PickRacers(data, _ => true, includeMe, limit, excluded);

    /// <summary>The rivals who get past a step.</summary>
    public List<RiverRushUserData> GetRiverRushUsersPassedLoseStreak(
        RiverRushData? data,
        int loseStreak,
        bool includeMe,
        int limit,
        List<RiverRushUserData>? excluded = null
    ) => PickRacers(data, rival => loseStreak == 0 || rival.LoseAtStreak > loseStreak, includeMe, limit, excluded);

    /// <summary>The rivals who drop out on a step; for step 0, every rival.</summary>
    public List<RiverRushUserData> GetRiverRushUsersOnLoseStreak(
        RiverRushData? data,
        int loseStreak,
        bool includeMe,
        int limit,
        List<RiverRushUserData>? excluded = null
    ) => PickRacers(data, rival => loseStreak == 0 || rival.LoseAtStreak == loseStreak, includeMe, limit, excluded);

    /// <summary>
    /// A null list gives an empty result, which lets PickRacers pass on an exclusion list that was
    /// left out.
    /// </summary>
    public List<string> GetUserIdsOfRiverRushUserIds(List<RiverRushUserData>? racers) =>
        [.. (racers ?? []).Select(racer => racer.UserId).Distinct()];

    /// <summary>Writes the course of the stored race to the log, for the makers.</summary>
    public void ListRiverRushPlayers()
    {
        var before = TotalPlayerCount;
        for (var step = 1; step <= Steps; step++)
        {
            // The loss of a step is the difference from the step before: 100 left and then 90
            // gives 10 lost.
            var left = GetLeftRiverRushUserCount(null, step);
            var level = Users.GetCurrentLevelId() + step - 1;
            Stage.Log.Info(
                $"On Streak {step} | Left: {left} , Lost:{before - left} , Level:{level} , Difficulty: {DifficultyOf(level)}"
            );
            before = left;
        }
        // The count includes the player, who is taken off to leave the other winners.
        Stage.Log.Info($"Other winner count: {before - 1}");
    }

    /// <summary>
    /// The round trip through JSON gives the racer a profile of its own, so later changes to the
    /// user's profile do not reach into the race.
    /// </summary>
    private static ProfileData CopyOfMyProfile() => CommonUtil.CloneViaJson(Users.GetProfileData())!;

    private static List<RiverRushUserData> RacersOf(RiverRushData? data) => (data ?? Stored)?.RiverRushUserData ?? [];

    private int DifficultyOf(int levelId) => _levels.GetLevelData(levelId).difficulty;

    /// <summary>
    /// Users are matched by UserId, and ExceptBy also lets each id through only once. False sorts
    /// before true, so the player comes after the rivals, who keep their stored order. The limit is
    /// applied last and can therefore cut the player off: with 5 rivals wanted and a limit of 3,
    /// the player is not in the result even if includeMe is set.
    /// </summary>
    private List<RiverRushUserData> PickRacers(
        RiverRushData? data,
        Func<RiverRushUserData, bool> isRivalWanted,
        bool includeMe,
        int limit,
        List<RiverRushUserData>? excluded
    ) =>
        [
            .. RacersOf(data)
                .Where(racer => racer.IsMe ? includeMe : isRivalWanted(racer))
                .ExceptBy(GetUserIdsOfRiverRushUserIds(excluded), racer => racer.UserId)
                .OrderBy(racer => racer.IsMe)
                .Take(limit),
        ];
}
