/*
 * Changes the player's level, difficulty tier, gold, energy, boosters and account. The buttons
 * have their amounts built in, because a button can pass no argument, and hand them to the user,
 * currency or energy controller, which does the work and holds the state. Only the level id is
 * checked here. The Sort numbers keep related buttons together: the 40s are gold, the 50s energy,
 * and the 60s, 70s and 80s freeze, hammer and magnet.
 */
using static FenwaDrift.Game.Editor.OptionCategories;

namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptions
{
    /// <summary>
    /// Goes along with each gold change made here, which sets these apart from changes made under
    /// another tag.
    /// </summary>
    private const string GoldTag = "debug-options";
    /// <summary>
    /// Five minutes, shared by both buttons for infinite energy.
    /// </summary>
    private const int InfiniteEnergySeconds = 300;

    private static UserController Users => Registry.UserController;

    private static CurrencyDataController Gold => Registry.CurrencyDataController;

    private static EnergyController Energy => Registry.EnergyController;

    /// <summary>
    /// The caption says only "Enabled", but this is the switch of the level editor.
    /// LevelDrafts.EndStaleTrial reads it too: while it is on, a trial counts as stale.
    /// </summary>
    [Category(Player), DisplayName("Enabled"), Sort(0)]
    public bool isLevelEditorEnabled
    {
        get => KlotDebugSettings.isLevelEditorEnabled;
        set => KlotDebugSettings.isLevelEditorEnabled = value;
    }

    /// <summary>
    /// LevelDrafts files unsaved levels under this id, so after a change Take looks for the draft
    /// of the new level, and the old draft waits until its id is current again.
    /// </summary>
    [Category(Player), DisplayName("CurrentLevelId"), Sort(0)]
    public int CurrentLevelId
    {
        get => Users.GetCurrentLevelId();
        set
        {
            // Zero and negative ids are refused and the current level stays; 1 is the lowest that
            // passes. There is no upper limit here.
            if (value < 1)
                Refuse("A level id must be 1 or more.");
            else
                Users.SetCurrentLevelId(value);
        }
    }

    [Category(Player), DisplayName("CurrentUserDifficultyTier"), Sort(5)]
    public int CurrentUserDifficultyTier
    {
        get => Users.GetUserLevelDifficultyTier();
        set => Users.SetUserLevelDifficultyTier(value);
    }

    [Category(Player), DisplayName("Earn 1 Gold"), Sort(41)]
    public void Earn1Gold() => Gold.EarnGold(1, GoldTag);

    [Category(Player), DisplayName("Earn 1000 Gold"), Sort(42)]
    public void Earn1000Gold() => Gold.EarnGold(1000, GoldTag);

    [Category(Player), DisplayName("Earn 100000 Gold"), Sort(43)]
    public void Earn100000Gold() => Gold.EarnGold(100000, GoldTag);

    [Category(Player), DisplayName("Consume 1 Gold"), Sort(44)]
    public void Consume1Gold() => Gold.ConsumeGold(1, GoldTag);

    [Category(Player), DisplayName("Consume 100 Gold"), Sort(45)]
    public void Consume100Gold() => Gold.ConsumeGold(100, GoldTag);

    /// <summary>
    /// Spends exactly what the player has, so a balance of 250 is consumed as 250, in the same way
    /// as any other spending.
    /// </summary>
    [Category(Player), DisplayName("Reset Gold"), Sort(46)]
    public void ResetGold() => Gold.ConsumeGold(Users.GetGold(), GoldTag);

    [Category(Player), DisplayName("Gain 1 Energy"), Sort(52)]
    public void Gain1Energy() => Energy.GainEnergy(1, EnergyChangeReasons.Default);

    [Category(Player), DisplayName("Gain 10 Energy"), Sort(53)]
    public void Gain10Energy() => Energy.GainEnergy(10, EnergyChangeReasons.Default);

    /// <summary>
    /// Consuming is reported with the reason LevelEnter, whereas the buttons that gain energy
    /// report Default. Code that looks at the reason therefore sees this as entering a level.
    /// </summary>
    [Category(Player), DisplayName("Consume 1 Energy"), Sort(54)]
    public void Consume1Energy() => Energy.ConsumeEnergy(1, EnergyChangeReasons.LevelEnter);

    [Category(Player), DisplayName("Consume 10 Energy"), Sort(55)]
    public void Consume10Energy() => Energy.ConsumeEnergy(10, EnergyChangeReasons.LevelEnter);

    [Category(Player), DisplayName("Full Energy"), Sort(56)]
    public void FullEnergy() => Energy.FullEnergy(EnergyChangeReasons.Default);

    [Category(Player), DisplayName("Infinite Energy"), Sort(57)]
    public void InfiniteEnergy() => Energy.InfiniteEnergy(InfiniteEnergySeconds, EnergyChangeReasons.Default);

    [Category(Player), DisplayName("Infinite Energy Without Gain"), Sort(58)]
    public void InfiniteEnergyWithoutGain() => Energy.InfiniteEnergyWithoutGain(InfiniteEnergySeconds);

    /// <summary>
    /// Freeze, hammer and magnet follow one pattern: earn or consume 1 or 10, straight on the user
    /// and without a tag or reason. The balance is not looked at here, so "Consume 10" with 3 left
    /// still passes 10 on.
    /// </summary>
    [Category(Player), DisplayName("Earn 1 Freeze"), Sort(60)]
    public void Earn1Freeze() => Users.EarnFreeze(1);

    [Category(Player), DisplayName("Earn 10 Freeze"), Sort(61)]
    public void Earn10Freeze() => Users.EarnFreeze(10);

    [Category(Player), DisplayName("Consume 1 Freeze"), Sort(65)]
    public void Consume1Freeze() => Users.ConsumeFreeze(1);

    [Category(Player), DisplayName("Consume 10 Freeze"), Sort(66)]
    public void Consume10Freeze() => Users.ConsumeFreeze(10);

    [Category(Player), DisplayName("Earn 1 Hammer"), Sort(70)]
    public void Earn1Hammer() => Users.EarnHammer(1);

    [Category(Player), DisplayName("Earn 10 Hammer"), Sort(71)]
    public void Earn10Hammer() => Users.EarnHammer(10);

    [Category(Player), DisplayName("Consume 1 Hammer"), Sort(75)]
    public void Consume1Hammer() => Users.ConsumeHammer(1);

    [Category(Player), DisplayName("Consume 10 Hammer"), Sort(76)]
    public void Consume10Hammer() => Users.ConsumeHammer(10);

    [Category(Player), DisplayName("Earn 1 Magnet"), Sort(80)]
    public void Earn1Magnet() => Users.EarnMagnet(1);

    [Category(Player), DisplayName("Earn 10 Magnet"), Sort(81)]
    public void Earn10Magnet() => Users.EarnMagnet(10);

    [Category(Player), DisplayName("Consume 1 Magnet"), Sort(85)]
    public void Consume1Magnet() => Users.ConsumeMagnet(1);

    [Category(Player), DisplayName("Consume 10 Magnet"), Sort(86)]
    public void Consume10Magnet() => Users.ConsumeMagnet(10);

    [Category(Player), DisplayName("Delete User Auth"), Sort(100)]
    public void DeleteUserAuth() =>
        Registry.NetworkController.DeleteUserAuthRequest(response =>
        {
            // Any other answer leaves the local account as it is, and the panel is not told.
            if (response.returnCode != ReturnCodes.OK)
                return;
            // Local data goes only after the server has confirmed the deletion. The restart must
            // come last, so that the game comes up with the sync types, the user and the Firebase
            // login already cleared.
            Registry.ServerSyncController.ClearAllServerSyncTypes();
            Users.ClearUser();
            Registry.FirebaseController.LogoutFirebase();
            Registry.RestartGame();
        });
}
