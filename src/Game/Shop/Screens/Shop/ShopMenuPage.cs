namespace FenwaDrift.Game.Shop;

/// <summary>The menu's shop tab. After any purchase it builds the menu afresh, so that all of it shows what was bought.</summary>
public sealed class ShopMenuPage : BaseMenuPage
{
    private readonly ShopFront _shop;

    public ShopMenuPage()
        : base(MenuPages.ShopMenu)
    {
        _shop = Content.Add(new ShopFront(() => GoldBarUI));
        Add(new ShopTopBar(MenuUI.TopBarHeight));
        _shop.OnPreloaderChanged += OnPreloaderChanged;
        _shop.OnCollected += _ => Stage.Scenes.Load(Stage.Scenes.Active.Name);
    }

    public override void PreparePage() => _shop.ArrangeAppropriateUI();

    public override void ShowPage() => (Alpha, Interactable, IgnoresPointer) = (1, true, false);

    public override void HidePage() => (Alpha, Interactable, IgnoresPointer) = (0, false, true);

    protected override void Awake() => _shop.ArrangeAppropriateUI();

    private void OnPreloaderChanged(bool isShown)
    {
        Interactable = !isShown;
        MenuUI.SetDragActiveStatus(!isShown);
    }
}
