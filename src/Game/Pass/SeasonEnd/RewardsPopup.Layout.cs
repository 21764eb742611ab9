/*
 * Builds the rewards popup and sizes it to its content. The panel and card start with height 0,
 * because the number of entries is known only when Arrange has filled the grid and calls
 * FitPanelToRows.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class RewardsPopup
{
    private const int MostRows = 20;
    private const int MostRowsAtFullSize = 9;
    private const float CrowdedScale = 0.8f;
    private const float CaptionHeight = 140;
    private const float CardPadding = 44;
    private const float PanelSurround = 400;

    private readonly PopupPanel _panel;
    private readonly Image _card;
    private readonly Label _caption;
    private readonly Grid _rows;

    public RewardsPopup()
    {
        _panel = Add(new PopupPanel("Rewards", 0, OnCloseButtonClicked, Theme.Purple, Theme.Gold));
        _card = _panel.AddCard(0);
        _caption = _card.Add(new Label("", TextStyles.Body(52)).Band(Anchors.Top, 80, -36, 40));
        _rows = _card.Add(new Grid(3, new Vector2(230), new Vector2(20)) { FitsContent = true });
        _rows.Dock(Anchors.Top, 0, -CaptionHeight);
        _card.Add(new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }.Inset(40));
        _panel.AddButton(new KitButton("Claim", Theme.Go, OnTapToClaimButtonClicked));
    }

    private void FitPanelToRows()
    {
        // Nine entries keep three columns at full size; a tenth shrinks the grid to 0.8 and adds a
        // fourth column.
        if (_rows.Children.Count > MostRowsAtFullSize)
            _rows.Scaled(CrowdedScale).Columns++;
        // The grid must be laid out before its size is read. A grid 500 high at scale 0.8 gives a
        // card of 140 + 400 + 44 = 584 and a panel of 984.
        _rows.Arrange();
        var height = CaptionHeight + _rows.Size.Y * _rows.Scale.Y + CardPadding;
        _card.Sized(_card.Size.X, height);
        _panel.Sized(PopupPanel.Width, height + PanelSurround);
    }
}
