/*
 * Keeps a stored leaderboard in which one row belongs to the player and the others to generated
 * rivals. GenerateLeaderboard gives each rival a target, a pace and an update period, and the
 * timed update later works out its rings from the share of the event that has passed. The player's
 * rings come in through the setter instead. Both paths end in ReorderRingTossLeaderboard, which
 * sorts the rows, numbers them and saves. List order and rank must agree, so code that moves rows
 * has to call AssignRanks afterwards.
 */
using static FenwaDrift.Game.Shell.GameConstants;

namespace FenwaDrift.Game.Events;

// The leaderboard: the player among generated rivals, whose rings are worked out from the clock.
public sealed partial class RingTossController
{
    public RingTossLeaderboardDTO? GetRingTossLeaderboard() => Data?.RingTossLeaderboard;

    /// <summary>The rows in the order of their ranks.</summary>
    public List<RingTossLeaderboardDataDTO>? GetRingTossLeaderboardDataList() =>
        GetRingTossLeaderboard()?.ringTossLeaderboardDataArr;

    public RingTossLeaderboardDataDTO? GetRingTossUserLeaderboardData() =>
        GetRingTossLeaderboardDataList()?.Find(IsPlayersRow);

    /// <summary>-1 if the player is not on the leaderboard, and 0 if there is none.</summary>
    public int GetRingTossUserLeaderboardDataIndex() => GetRingTossLeaderboardDataList()?.FindIndex(IsPlayersRow) ?? 0;

    /// <summary>
    /// Ranks start at 1, so 0 means that there is no event, no leaderboard or no row for the
    /// player.
    /// </summary>
    public int GetRingTossUserRank() => GetRingTossUserLeaderboardData()?.rank ?? 0;

    public int GetRingTossUserCollectedTargetCount() => GetRingTossUserLeaderboardData()?.collectedTargetCount ?? 0;

    public void SetRingTossUserCollectedTargetCount(int collectedTargetCount)
    {
        if (GetRingTossUserLeaderboardData() is not { } row)
            return;
        row.collectedTargetCount = collectedTargetCount;
        ReorderRingTossLeaderboard();
    }

    /// <summary>
    /// Passes over zero and negative amounts, so this route can only raise the count.
    /// </summary>
    public void IncreaseRingTossUserCollectedTargetCount(int amount)
    {
        if (amount > 0)
            SetRingTossUserCollectedTargetCount(GetRingTossUserCollectedTargetCount() + amount);
    }

    public ProfileData? GetRingTossUserProfileData() =>
        GetRingTossUserLeaderboardData()?.leaderboardPlayerData.profileData;

    public void SetRingTossUserProfileData(ProfileData profileData)
    {
        if (GetRingTossUserLeaderboardData() is not { } row)
            return;
        row.leaderboardPlayerData.profileData = profileData;
        Users.UpdateRingTossData();
    }

    public void UpdateRingTossUserProfileData() => SetRingTossUserProfileData(Users.GetProfileData());

    /// <summary>Brings every rival whose own period is over to the share of its target that the time has reached.</summary>
    public void UpdateRingTossLeaderboardPlayersAccordingPassedTime()
    {
        var now = Now;
        // Also stops a second call within the same tick of the clock, or one made after the clock
        // has gone back.
        if (Data is not { RingTossLeaderboard: { } board } data || data.RingTossLastUpdateLeaderboardTimestamp >= now)
            return;
        var duration = data.RingTossTotalEventDuration;
        // The event began at its finish minus its duration. With a duration of 1000, a finish at
        // 5000 and now at 4250, the share is (4250 - 5000 + 1000) / 1000 = 0.25. The cast comes
        // before the division, which would otherwise drop the fraction.
        var elapsedShare = (float)(now - data.RingTossFinishTimestamp + duration) / duration;
        foreach (var row in board.ringTossLeaderboardDataArr)
        {
            if (IsPlayersRow(row) || now - row.lastProgressUpdateTimestamp < row.progressUpdateFrequency)
                continue;
            // Worked out afresh from the elapsed share rather than added to the old count, so
            // skipped updates lose nothing. A share of 0.25, a multiplier of 1.5 and a target of
            // 40 give 0.375 * 40 = 15 rings. The clamp keeps a fast rival from passing its target.
            var rings = Maths.Clamp01(elapsedShare * row.progressTargetMultiplier) * row.targetTargetCount;
            row.collectedTargetCount = (int)Math.Round(rings, MidpointRounding.ToEven);
            row.lastProgressUpdateTimestamp = now;
        }
        data.RingTossLastUpdateLeaderboardTimestamp = now;
        ReorderRingTossLeaderboard();
    }

    /// <summary>Ranks the rows by their rings, once anyone has some. The player wins a tie.</summary>
    public void ReorderRingTossLeaderboard()
    {
        if (GetRingTossLeaderboard() is not { ringTossLeaderboardDataArr: var rows } board)
            return;
        // While all counts are zero the generated order stays, and with it the rank drawn for the
        // player; sorting now would lift the player to first place through the tie rule.
        if (!rows.Exists(row => row.collectedTargetCount > 0))
            return;
        // True sorts above false in descending order, which puts the player first among equals.
        // The sort is stable, so tied rivals keep their earlier order.
        rows = [.. rows.OrderByDescending(row => row.collectedTargetCount).ThenByDescending(IsPlayersRow)];
        AssignRanks(rows);
        board.ringTossLeaderboardDataArr = rows;
        Users.UpdateRingTossData();
    }

    private static bool IsPlayersRow(RingTossLeaderboardDataDTO row) =>
        Users.IsCurrentUser(row.leaderboardPlayerData.userId, row.leaderboardPlayerData.localUserId);

    private static RingTossLeaderboardDTO GenerateLeaderboard()
    {
        var ownRank = Between(
            TOKEN_RING_TOSS_LEADERBOARD_MIN_FIRST_SHOWN_COUNT,
            TOKEN_RING_TOSS_LEADERBOARD_MAX_FIRST_SHOWN_COUNT
        );
        // These two draws are the last rival numbers of their groups: with 3 and 10, rivals 1 to 3
        // get the best targets, 4 to 10 average ones and the rest the worst.
        var lastBest = Between(
            TOKEN_RING_TOSS_LEADERBOARD_BEST_MIN_PLAYER_COUNT,
            TOKEN_RING_TOSS_LEADERBOARD_BEST_MAX_PLAYER_COUNT
        );
        var lastAverage = Between(
            TOKEN_RING_TOSS_LEADERBOARD_AVERAGE_MIN_PLAYER_COUNT,
            TOKEN_RING_TOSS_LEADERBOARD_AVERAGE_MAX_PLAYER_COUNT
        );

        List<RingTossLeaderboardDataDTO> rows = [];
        // Counting from 1 makes one rival fewer than the full count, which leaves a place for the
        // player.
        for (var rival = 1; rival < TOKEN_RING_TOSS_LEADERBOARD_COUNT; rival++)
            rows.Add(GenerateRival(DrawTarget(isBest: rival <= lastBest, isWorst: rival > lastAverage)));
        var player = new LeaderboardPlayerDataDTO(
            Users.GetUserId(),
            Users.GetLocalUserId(),
            Users.GetProfileData(),
            Users.GetCountryCode()
        );
        // The drawn rank must lie between 1 and the number of rivals plus one, or Insert throws.
        // The row has no target, because the timed update skips it.
        rows.Insert(ownRank - 1, new() { leaderboardPlayerData = player, progressTargetMultiplier = 1 });
        AssignRanks(rows);
        return new RingTossLeaderboardDTO { ringTossLeaderboardDataArr = rows };
    }

    private static int DrawTarget(bool isBest, bool isWorst) =>
        isBest
            ? Between(
                TOKEN_RING_TOSS_LEADERBOARD_BEST_MIN_COLLECT_TARGET_COUNT,
                TOKEN_RING_TOSS_LEADERBOARD_BEST_MAX_COLLECT_TARGET_COUNT
            )
        : isWorst
            ? Between(
                TOKEN_RING_TOSS_LEADERBOARD_WORST_MIN_COLLECT_TARGET_COUNT,
                TOKEN_RING_TOSS_LEADERBOARD_WORST_MAX_COLLECT_TARGET_COUNT
            )
        : Between(
            TOKEN_RING_TOSS_LEADERBOARD_AVERAGE_MIN_COLLECT_TARGET_COUNT,
            TOKEN_RING_TOSS_LEADERBOARD_AVERAGE_MAX_COLLECT_TARGET_COUNT
        );

    /// <summary>
    /// Stamped with the current time, so the rival's first rings wait until one whole update period
    /// has passed.
    /// </summary>
    private static RingTossLeaderboardDataDTO GenerateRival(int target) =>
        new()
        {
            targetTargetCount = target,
            progressUpdateFrequency = Between(
                TOKEN_RING_TOSS_LEADERBOARD_MIN_PROGRESS_UPDATE_FREQUENCY_IN_SECONDS,
                TOKEN_RING_TOSS_LEADERBOARD_MAX_PROGRESS_UPDATE_FREQUENCY_IN_SECONDS
            ),
            progressTargetMultiplier = Stage.Random.Range(
                TOKEN_RING_TOSS_LEADERBOARD_MIN_PROGRESS_TARGET_MULTIPLIER,
                TOKEN_RING_TOSS_LEADERBOARD_MAX_PROGRESS_TARGET_MULTIPLIER
            ),
            leaderboardPlayerData =
                Registry.LeaderboardPlayerDataGenerator.GenerateRandomLeaderboardPlayerDataFromCountryCode(
                    Users.GetCountryCode()
                ),
            lastProgressUpdateTimestamp = Now,
        };

    private static void AssignRanks(List<RingTossLeaderboardDataDTO> rows)
    {
        foreach (var (index, row) in rows.Index())
            row.rank = index + 1;
    }

    private static int Between(int least, int most) => Stage.Random.Range(least, most + 1);
}
