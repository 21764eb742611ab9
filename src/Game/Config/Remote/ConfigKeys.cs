/*
 * Names the remote values as constants, so that callers, shipped defaults and the remote service
 * agree on one spelling. The same text is the key in the default tables, in the stored cache and
 * at the service, so changing it here alone separates a value from all three. The type is not part
 * of a key: each getter looks in the defaults of its own type, and a key listed only among the
 * ints is unknown to GetBoolConfig.
 */
namespace FenwaDrift.Game.Config;

/// <summary>The keys of <see cref="ConfigController"/>, but for those in <see cref="LevelConfigKeys"/>.</summary>
public static class ConfigKeys
{
    // Advertisements
    public const string InterstitialFrequency = "interstitial_frequency";
    public const string FirstInterstitialFrequency = "first_interstitial_frequency";
    public const string InterstitialFrequencyResetAtStart = "interstitial_frequency_reset_at_start";
    public const string FirstSuccessInterstitialDisabled = "first_success_interstitial_disabled";
    public const string InterstitialAdbreakAB = "interstitial_adbreak_ab";
    public const string ReviveWithRewardedAB = "revive_with_rewarded_ab";

    // Economy and menu
    public const string LevelGoldMultiplierAB = "level_gold_multiplier_ab";
    public const string EnergyConsumeAB = "energy_consume_ab";
    public const string FeatureUnlockAB = "feature_unlock_ab";
    public const string PreLevelPopupAB = "pre_level_popup_ab";
    public const string StartWithPistolAB = "start_with_pistol_ab";

    // Difficulty
    public const string MinUserDifficultyTier = "min_user_difficulty_tier";
    public const string MaxUserDifficultyTier = "max_user_difficulty_tier";
    public const string LevelDifficultyTierAB = "level_difficulty_tier_ab";
    public const string InGameDifficultyTierAB = "in_game_difficulty_tier_ab";
    public const string InGameDifficultyMaxTier = "in_game_difficulty_max_tier";
    public const string InGameDifficultyMinPercentage = "in_game_difficulty_min_percentage";
    public const string InGameDifficultyCheckFrequency = "in_game_difficulty_check_frequency";
    public const string BaseMinimumDifficultyTier = "base_minimum_difficulty_tier";

    // Level session
    public const string LevelEndShowDarkDuration = "level_end_show_dark_duration";
    public const string RotatingSwordsAB = "rotating_swords_ab";
    public const string MovementSpeedAB = "movement_speed_ab";
    public const string InfiniteLevelAB = "infinite_level_ab";
    public const string InfiniteLevelMagnetAndBombAB = "infinite_level_magnet_and_bomb_ab";

    // Live features
    public const string CrystalsHalvedAB = "crystals_halved_ab";
    /// <summary>
    /// ShippedConfig attaches no file to this key, so a default for it has to come from an entry in
    /// the defaults document.
    /// </summary>
    public const string RingTossConfigJson = "ring_toss_config_json";
    /// <summary>
    /// ShippedConfig adds this key itself, with a file as its source. A text entry for it in the
    /// defaults document would therefore be a duplicate, which fails when the tables are filled.
    /// Being file-backed, it is also left out of the defaults given to the remote service.
    /// </summary>
    public const string FenwaPassConfigJson = "fenwa_pass_config_json";
}
