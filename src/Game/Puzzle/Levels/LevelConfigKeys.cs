/*
 * Names the configuration entries of the levels in one place, so that the code that plays levels
 * and the code that stores them use the same keys.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The configuration keys under which the levels are kept.</summary>
public static class LevelConfigKeys
{
    public const string MaxLevelCount = "level_group_max_level_count";
    public const string DefaultLevel = "level_default_json";
    public const string FixLevels = "level_fix_json";
    public const string TestLevels = "level_test_json";
    public const string LevelVersion = "level_version";
    public const string SecondsReduction = "seconds_reduction_ab";

    /// <summary>
    /// Group 3 gives level_group_of_twenty_3_json.
    /// </summary>
    public static string Group(int groupOfTwenty) => $"level_group_of_twenty_{groupOfTwenty}_json";
}
