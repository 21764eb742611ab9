/*
 * Builds sheets that set many shared widgets side by side, and stages the profile and chest
 * popups. AddSheet lays a page with a backdrop and the three top bars over the running game;
 * WidgetSheet adds further rows to it, while Collecting animates its gold bar. ArtSheet needs no
 * game and fills a bare stage with sprites. The chest shots go through OpenChest, which takes the
 * rewards from the game's own configuration.
 */
namespace FenwaDrift.Tools;

/// <summary>The shared bars, avatars and reward items, and the chest and profile popups.</summary>
public sealed class WidgetShots : IGallerySection
{
    public IEnumerable<Shot> Shots =>
        [
            new("widgets-art", ArtSheet),
            Shot.FromMenu("widgets", WidgetSheet),
            Shot.FromMenu("widgets-collect", Collecting),
            Shot.FromMenu("menu-profile", _ => OpenProfile()),
            Shot.FromMenu("menu-profile-frames", LockedFrame) with
            {
                Settle = 0.4f,
            },
            Shot.FromMenu("menu-chest", game => OpenChest(game, GachaChestTypes.Gold3)),
            Shot.FromMenu("menu-chest-open", ClaimedChest),
            Shot.FromMenu("menu-chest-drop", ClaimedChest) with
            {
                Settle = 1.4f,
            },
        ];

    private static TestStage ArtSheet(TestDevice device)
    {
        string[] folders = ["brand", "icons", "glyphs", "effects", "avatars", "frames", "chests", "rewards"];
        var stage = new TestStage(device);
        var canvas = stage.Scene.Add(new Canvas(0));
        canvas.Add(new Backdrop());
        var grid = canvas.Add(new Grid(8, new Vector2(120), new Vector2(10)));
        // Only the first part of a sprite's path is compared, so "icons/a" is kept through
        // "icons". Sprites in a folder missing from the list above do not appear.
        foreach (var name in SvgSprite.AllNames.Where(name => folders.Contains(name.Split('/')[0])))
            grid.Add(new Image(name).Sized(120));
        return stage;
    }

    private static void OpenProfile() => Registry.PopupController.ShowProfilePopup(new ProfilePopupArgs());

    private static void LockedFrame(TestGame game)
    {
        OpenProfile();
        game.Tap("Frame");
        // The frame is tapped after the Frame tab, since it has to be on show to be hit.
        game.Tap("frame-90");
    }

    private static void OpenChest(TestGame game, GachaChestTypes chest)
    {
        var rewards = Registry.GachaChestConfigController.GetChestClaimRewardData(chest);
        Registry.PopupController.ShowChestClaimPopup(new ChestClaimPopupArgs(chest, rewards));
        game.Run(1);
    }

    /// <summary>
    /// Serves both the open and the drop shot, which differ only in settle time: 0.8 against 1.4. A
    /// change to the waits here moves both pictures.
    /// </summary>
    private static void ClaimedChest(TestGame game)
    {
        OpenChest(game, GachaChestTypes.RingToss1);
        game.Tap("Claim");
        game.Run(2.4f);
    }

    private static Column AddSheet()
    {
        var canvas = Stage.Scenes.Persistent.Add(new Canvas(Layers.Pages));
        canvas.Add(new Backdrop());
        var sheet = canvas.Add(new Column(70) { Alignment = Anchors.Top }.Stretch(top: 50));
        var bars = AddRow(sheet);
        bars.Add(new ProfileBarUI());
        bars.Add(new EnergyBarUI());
        bars.Add(new GoldBarUI());
        // Arranged before returning because Collecting uses the gold bar straight away, with no
        // frame run in between to place it.
        sheet.Arrange();
        return sheet;
    }

    /// <summary>
    /// Add returns the element it was given, so callers get the new row and not the sheet.
    /// </summary>
    private static Row AddRow(Column sheet) => sheet.Add(new Row(40) { FitsContent = true });

    private static void Collecting(TestGame game)
    {
        Registry.EnergyController.InfiniteEnergyWithoutGain(7200);
        // Single holds because AddSheet adds exactly one gold bar; a second one would make it
        // throw.
        var bar = AddSheet().Descendants<GoldBarUI>().Single();
        // The bar is frozen before the gold is earned, which leaves the gain for CollectGold to
        // show.
        bar.SetGoldBarFreezeStatus(true);
        Registry.UserController.EarnGold(400);
        bar.CollectGold(true, true, 1, Vector2.Zero, null);
    }

    private static void WidgetSheet(TestGame game)
    {
        // Gold and energy change before the sheet is built, so the new bars start from these
        // amounts.
        Registry.UserController.EarnGold(24_800);
        Registry.EnergyController.ConsumeEnergy(2, EnergyChangeReasons.Default);
        var sheet = AddSheet();

        var avatars = AddRow(sheet);
        // Pairs each frame with the avatar of the same position: the first frame gets image 0, the
        // second image 1. There must be at least as many avatars as frames.
        foreach (var (index, frame) in Registry.ProfileConfigController.GetProfileImageFrameIds().Index())
            avatars
                .Add(new RingTossProfileBarUI())
                .Initialize(new() { ProfileImageId = index, ProfileImageFrameId = frame });

        // Both rows are added before the loop, so the targets stand above the collected items
        // while one pass fills the two.
        var (targets, collected) = (AddRow(sheet), AddRow(sheet));
        foreach (var reward in Registry.GachaChestConfigController.GetChestClaimRewardData(GachaChestTypes.Gold3))
        {
            targets.Add(BaseCommonTargetRewardItemUI.For(reward.ItemType, reward.Amount)!);
            collected.Add(BaseCommonCollectRewardItemUI.For(reward.ItemType, reward.Amount)!);
        }

        // The chained Add puts the row inside the card image, so rows is the inner row and the
        // sheet itself gains just the card.
        var rows = sheet.Add(new Image(Plates.Card(Theme.Blue)).Sized(1030, 290)).Add(new Row(16));
        rows.Add(new RewardPopupContentUI()).Initialize(GameEvents.RingToss, GachaChestItemTypes.Gold, 1500, true);
        rows.Add(new RewardPopupContentUI()).Initialize(GameEvents.RingToss, GachaChestItemTypes.Hammer, 2, true);
        rows.Add(new RewardPopupContentUI())
            .Initialize(GameEvents.RingToss, GachaChestItemTypes.InfiniteEnergy, 3600, true);
        rows.Add(new RewardPopupContentUI()).Initialize(GameEvents.FenwaPass, GachaChestItemTypes.GachaChest2, 1, true);

        // A box of fixed size, in which the token and the chest are placed by offset and not by a
        // row.
        var rest = sheet.Add(new Element().Sized(1000, 420));
        var token = rest.Add(new RingTossMenuCollectObjectiveItemUI());
        token.PrepareObjectiveItem(CollectObjectiveDirections.Left, 10, true, new Vector2(-480, -140), null);
        token.StartCollectObjectiveItemSequence(null);
        var chest = rest.Add(new GachaChestCommonTargetRewardItemUI().At(400, -100));
        chest.Initialize(Registry.GachaChestController.GetGachaChestSprite(GachaChestTypes.RingToss1, false), "");
        chest.SetTooltipChestType(GachaChestItemTypes.RingTossGachaChestGold, 0.7f);
        // Calls the click handler directly, as no tap is played here; the tooltip's chest type
        // must be set before it.
        chest.OnTargetButtonClicked();
    }
}
