/*
 * Lets a maker read and override integer config values, such as the groups of A/B tests and the
 * frequency of interstitials. Each property passes straight through to the ConfigController under
 * a fixed key and keeps no copy, so the panel shows the value the controller holds at that moment.
 * No value is checked or refused here. The Sort numbers run upwards from 150 to 210 and set the
 * order in the category.
 */
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptions
{
    /// <summary>
    /// Looked up in the Registry at each use and not stored, so that a controller registered later
    /// is the one that gets used.
    /// </summary>
    private static ConfigController Config => Registry.ConfigController;

    [Category(AB), DisplayName("EnergyConsumeAB"), Sort(150)]
    public int EnergyConsumeAB
    {
        get => Config.GetIntConfig(ConfigKeys.EnergyConsumeAB);
        set => Config.SetIntConfig(ConfigKeys.EnergyConsumeAB, value);
    }

    [Category(AB), DisplayName("PreLevelPopupAB"), Sort(170)]
    public int PreLevelPopupAB
    {
        get => Config.GetIntConfig(ConfigKeys.PreLevelPopupAB);
        set => Config.SetIntConfig(ConfigKeys.PreLevelPopupAB, value);
    }

    [Category(AB), DisplayName("ReviveWithRewardedAB"), Sort(171)]
    public int ReviveWithRewardedAB
    {
        get => Config.GetIntConfig(ConfigKeys.ReviveWithRewardedAB);
        set => Config.SetIntConfig(ConfigKeys.ReviveWithRewardedAB, value);
    }

    /// <summary>
    /// The key has no "Status" at its end, unlike the property and its caption; search for the key
    /// to find the readers.
    /// </summary>
    [Category(AB), DisplayName("LevelGoldMultiplierABStatus"), Sort(180)]
    public int LevelGoldMultiplierABStatus
    {
        get => Config.GetIntConfig(ConfigKeys.LevelGoldMultiplierAB);
        set => Config.SetIntConfig(ConfigKeys.LevelGoldMultiplierAB, value);
    }

    [Category(AB), DisplayName("InterstitialAdBreakABStatus"), Sort(185)]
    public int InterstitialAdBreakABStatus
    {
        get => Config.GetIntConfig(ConfigKeys.InterstitialAdbreakAB);
        set => Config.SetIntConfig(ConfigKeys.InterstitialAdbreakAB, value);
    }

    [Category(AB), DisplayName("InterstitialFrequency"), Sort(186)]
    public int InterstitialFrequency
    {
        get => Config.GetIntConfig(ConfigKeys.InterstitialFrequency);
        set => Config.SetIntConfig(ConfigKeys.InterstitialFrequency, value);
    }

    [Category(AB), DisplayName("FirstInterstitialFrequency"), Sort(187)]
    public int FirstInterstitialFrequency
    {
        get => Config.GetIntConfig(ConfigKeys.FirstInterstitialFrequency);
        set => Config.SetIntConfig(ConfigKeys.FirstInterstitialFrequency, value);
    }

    /// <summary>
    /// This key comes from LevelConfigKeys, while the others here come from ConfigKeys.
    /// </summary>
    [Category(AB), DisplayName("LevelVersion"), Sort(200)]
    public int LevelVersion
    {
        get => Config.GetIntConfig(LevelConfigKeys.LevelVersion);
        set => Config.SetIntConfig(LevelConfigKeys.LevelVersion, value);
    }

    [Category(AB), DisplayName("Interstitial Frequency Reset At Start"), Sort(210)]
    public int InterstitialFrequencyResetAtStart
    {
        get => Config.GetIntConfig(ConfigKeys.InterstitialFrequencyResetAtStart);
        set => Config.SetIntConfig(ConfigKeys.InterstitialFrequencyResetAtStart, value);
    }
}
