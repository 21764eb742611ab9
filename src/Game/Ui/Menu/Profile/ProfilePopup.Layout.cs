/*
 * Builds the popup's fixed parts: a header with the preview and name field, two tabs, and a card
 * where the picture and frame lists lie on top of each other. The lists start empty, because their
 * grids depend on the catalogue; Arrange calls AddGrid for each and fills it. SetScrollSelection
 * then decides which list is active.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class ProfilePopup
{
    private const int AvatarColumns = 4;
    private const int FrameColumns = 3;

    /// <summary>There are fewer frames than pictures, so larger cells fill the same card.</summary>
    private const float FrameScale = 1.36f;
    private const float ListMargin = 30;
    private const float ListHeight = 676;

    private static readonly Vector2 CellSpacing = new(22, 40);

    private readonly WindowProfileBarUI _preview;
    private readonly TextBox _nameField;
    private readonly KitButton _avatarTab;
    private readonly KitButton _frameTab;
    private readonly ScrollView _avatarList;
    private readonly ScrollView _frameList;
    private readonly Bubble _tooltip;

    public ProfilePopup()
    {
        var panel = Add(new PopupPanel("Profile", 1340, OnCloseButtonClicked).At(0, -20));
        var header = panel.AddCard(290);
        _preview = header.Add(new WindowProfileBarUI().At(Anchors.Left, 146, 0));
        _nameField = header.Add(
            new TextBox("Your name", 40) { MaxLength = UserController.MaxProfileNameLength }
                .Sized(420, 110)
                .At(66, 0)
        );
        // Committing the text stores it, so the name needs no save button.
        _nameField.Committed += SetInputAsProfileName;
        header.Add(KitButton.Glyph("edit", Theme.Go, OnEditProfileNameButtonClick, 104).At(Anchors.Right, -80, 2));

        var tabs = panel.Add(new Row(20).At(Anchors.Top, 0, -500));
        _avatarTab = tabs.Add(new KitButton("Avatar", Theme.Navy, OnAvatarButtonClick).Sized(408, 124));
        _frameTab = tabs.Add(new KitButton("Frame", Theme.Navy, OnFrameButtonClick).Sized(408, 124));
        tabs.Arrange();

        var card = panel.AddCard(ListHeight).At(0, -594);
        _avatarList = card.Add(new ScrollView().Inset(8));
        _frameList = card.Add(new ScrollView().Inset(8));

        _tooltip = card.Add(new Bubble().Sized(640, 150).At(264, -40).Hidden());
        _tooltip.BodyShift = -190;
        _tooltip.Add(new Image("pass/golden-ticket").Sized(110).At(Anchors.Left, 84, 0));
        _tooltip.Add(
            new Label("Get the Golden Ticket to unlock this frame!", TextStyles.Body(40)) { Wraps = true }.Stretch(
                150,
                14,
                24,
                14
            )
        );
    }

    /// <summary>Gives a list its grid, with room for that many cells.</summary>
    private static Grid AddGrid(ScrollView list, int cells, int columns, float scale = 1)
    {
        // Rounds up so that a part-filled last row gets its height: 9 cells in 4 columns give (9 +
        // 3) / 4 = 3 rows.
        var rows = (cells + columns - 1) / columns;
        // Only the grid is scaled here; the caller scales the cells' content by the same factor,
        // as Arrange does for frames.
        var (cell, spacing) = (new Vector2(ChoiceMarks.CellSize) * scale, CellSpacing * scale);
        // The last row has no gap below it, and a margin is added at both ends. Three rows at
        // scale 1 take three cells, 80 of gaps and 60 of margins. A short list still fills the
        // view.
        list.ContentHeight = MathF.Max(list.Rect.Height, rows * (cell.Y + spacing.Y) - spacing.Y + 2 * ListMargin);
        return list.Content.Add(new Grid(columns, cell, spacing).Stretch());
    }
}
