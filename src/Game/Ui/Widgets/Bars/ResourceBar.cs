namespace FenwaDrift.Game.Ui;

/// <summary>What the gold and lives bars share: a pill with an icon, a plus button, and a number that counts up.</summary>
public abstract class ResourceBar : Element
{
    private const float IconSize = 108;
    private const float AddButtonSize = 70;
    private const float TextMargin = 18;

    protected ResourceBar(string icon, string addButtonName)
    {
        Size = new Vector2(350, IconSize);
        Add(new Image(Plates.Well(Theme.Blue, 40)).Stretch(40, 14, 0, 14));
        PillText = Add(new Label("", TextStyles.Heading(50)));
        Icon = Add(new Image(icon).Sized(IconSize).At(Anchors.Left, IconSize / 2, 0));
        AddButton = Add(KitButton.Glyph("plus", Theme.Go, null, AddButtonSize));
        AddButton.At(Anchors.Right, -AddButtonSize / 2, 3).Named(addButtonName);
        SetAddParentStatus(true);
    }

    public event Action? OnAddButtonClicked;

    /// <summary>What collected items fly into.</summary>
    public Image Icon { get; }

    /// <summary>The number the bar shows now, which lags behind the player's while the bar is frozen.</summary>
    public int ShownAmount { get; protected set; }

    /// <summary>While set, the number waits for a collect animation instead of following the player's amount.</summary>
    public bool IsFrozen { get; protected set; }

    protected Label PillText { get; }
    protected KitButton AddButton { get; }

    public void SetAddParentStatus(bool status)
    {
        AddButton.Active = status;
        PillText.Stretch(IconSize + 4, 14, status ? AddButtonSize + 8 : TextMargin, 16);
    }

    public void SetAddButtonInteractableStatus(bool status) => AddButton.Interactable = status;

    protected override void Awake()
    {
        InitializeVariables();
        RegisterEvents();
    }

    protected override void OnDestroy() => UnregisterEvents();

    protected virtual void InitializeVariables() => (IsFrozen, ShownAmount) = (false, 0);

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    protected void RaiseAddButtonClicked() => OnAddButtonClicked.SafeInvoke();

    protected void Show(bool unfreeze)
    {
        if (unfreeze)
            IsFrozen = false;
        Active = true;
    }

    /// <summary>Answers a request to collect nothing, so that its caller never waits.</summary>
    protected void SkipCollect(Action? onCollectComplete)
    {
        IsFrozen = false;
        onCollectComplete.SafeInvoke();
    }
}
