namespace FenwaDrift.Game.Pass;

/// <summary>The scrolling part of the pass page: the tracks' titles, a row for each tier along a line, and the bank.</summary>
public sealed class FenwaPassTrack : ScrollView
{
    private const float TitleHeight = 160;
    private const float RowHeight = FenwaPassProgressItemUI.Height;
    private const float BankHeight = 640;
    private const float LineWidth = 44;
    private const float LineEdge = 7;

    /// <summary>Room above the top row for a claimed reward to rise into.</summary>
    private const float Headroom = 64;

    /// <summary>The line overhangs the first and last milestones, which <see cref="LineValue"/> allows for.</summary>
    private const float LineLeadIn = 0.33f * RowHeight;
    private const float LineLeadOut = 0.25f * RowHeight;

    private readonly Element _line;
    private readonly Element _lineFilling;
    private readonly BonusBankCase _bank;
    private readonly Dictionary<int, FenwaPassProgressItemUI> _rows = [];

    public FenwaPassTrack(int currentIndex, Action<FenwaPassRewardCard> onReward, Action<FenwaPassRewardCard> onClaim)
    {
        var tiers = Pass.GetAllFenwaPassRewardDataByIndexDict().Keys.ToList();
        var rowsEnd = TitleHeight + tiers.Count * RowHeight;
        ContentHeight = rowsEnd + BankHeight;

        AddTitle("Free", Theme.Blue, null, -FenwaPassProgressItemUI.CardX);
        AddTitle("Premium", Theme.Purple, "pass/golden-ticket", FenwaPassProgressItemUI.CardX);
        var ground = Content.Add(new Element().Stretch());

        Content.Add(
            new Fill(Theme.OutlineOf(Theme.Purple))
                .Sized(LineWidth, rowsEnd + 2 * BankHeight)
                .Dock(Anchors.Top, 0, BankHeight)
        );
        var lineLength = LineLeadIn + (tiers.Count - 1) * RowHeight + LineLeadOut;
        _line = Content.Add(new Element());
        _line.Sized(LineWidth, lineLength).Dock(Anchors.Top, 0, LineLeadIn - TitleHeight - RowHeight / 2);
        _lineFilling = _line.Add(new Element().Band(Anchors.Top, 0, -LineEdge, LineEdge));
        // The gold comes from above the list, so that it has no visible start even when the list is pulled down.
        var gold = _lineFilling.Add(new Fill(Theme.Gold).Stretch(top: -BankHeight));
        gold.Add(new Fill(Theme.Sunlight.Lighter(0.5f)).Stretch(left: 5, right: 17));

        foreach (var (position, index) in tiers.Index())
        {
            var top = -TitleHeight - position * RowHeight;
            var row = new FenwaPassProgressItemUI(index, currentIndex, onReward, onClaim);
            _rows.Add(index, Content.Add(row.Band(Anchors.Top, RowHeight, top)));
            ground.Add(row.CreateGround().Band(Anchors.Top, RowHeight, top));
        }
        _bank = Content.Add(new BonusBankCase().Band(Anchors.Top, BankHeight, -rowsEnd));
        CollectLayer = Content.Add(new Element().At(Anchors.Top, 0, 0));
    }

    public IReadOnlyDictionary<int, FenwaPassProgressItemUI> Rows => _rows;

    /// <summary>In front of the rows, and scrolling with them.</summary>
    public Element CollectLayer { get; }

    private static FenwaPassController Pass => Registry.FenwaPassController;

    /// <summary>How much of the line is filled, from 0 to 1.</summary>
    /// <param name="steps">The stretches between the first milestone and the last.</param>
    public static float LineValue(int currentIndex, float tierFraction, int steps = FenwaPassController.LastTierIndex)
    {
        var passed = Math.Max(0, currentIndex - 1);
        var value = (tierFraction + passed) / Math.Max(1, steps);
        return passed switch
        {
            <= 7 => value + 0.0097f,
            <= 17 => value + MathF.Max(0.0097f - 0.002f * (passed - 7), 0.002f),
            <= 28 => value - 0.0007f * (passed - 18),
            _ => tierFraction >= 1 ? 1 : value - 0.0008f * (passed - 18),
        };
    }

    public void ShowProgress(int currentIndex, int progress, bool isBankOpen)
    {
        _bank.Show(isBankOpen);
        _line.Active = _rows.Count > 0;
        var tier = Pass.GetObjective(currentIndex, progress, movesOnWhenComplete: false);
        var value = isBankOpen ? 1 : Maths.Clamp01(LineValue(currentIndex, tier.Fraction, _rows.Count - 1));
        var size = _lineFilling.Size with { Y = value * (_line.Size.Y - 2 * LineEdge) };
        if (value < 0.1f)
            _lineFilling.ResizeTo(size, 0.25f);
        else
            _lineFilling.Size = size;
    }

    /// <summary>Brings a tier into view, below the one before it.</summary>
    public void ScrollToTier(int index) => JumpTo(index > 1 ? TitleHeight + (index - 1) * RowHeight - Headroom : 0);

    private void AddTitle(string title, Color hue, string? icon, float x)
    {
        var plate = Content.Add(
            new Image(Plates.Raised(hue, 46, lip: 10, gloss: 18)).Sized(430, 100).At(Anchors.Top, x, -96)
        );
        var row = plate.Add(new Row(12).At(0, 5));
        if (icon is not null)
            row.Add(new Image(icon).Sized(84));
        row.Add(new Label(title, TextStyles.Heading(54, hue)));
    }
}
