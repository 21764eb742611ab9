/*
 * Shows a loading screen whose bar runs on a timetable. Start launches one sequence for the dots
 * and one for the bar, and listens for SceneChanging, which swaps the bar's slow tween for a quick
 * fill. _fill holds whichever of the two drives the bar.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The loading screen. Its bar creeps towards 95 % without knowing the real progress, and fills when the scene changes.</summary>
public sealed class LoadingUI : Canvas
{
    private const float DotInterval = 0.45f;
    private const float FastFillSeconds = 0.15f;

    /// <summary>
    /// Each step takes twice as long as the one before and gains less: 50 in the first second, 1.25
    /// in the last 16 s. The bar reaches 95 after 31 s and waits there.
    /// </summary>
    private static readonly (float Value, float Seconds)[] FillSteps =
    [
        (50, 1),
        (75, 2),
        (87.5f, 4),
        (93.75f, 8),
        (95, 16),
    ];

    private readonly ProgressBar _loadingSlider;
    private readonly MultipleTextManager _loadingTextManager;
    private Tween? _fill;

    public LoadingUI()
        : base(Layers.Scene)
    {
        Add(new Backdrop());
        Add(new Sunburst(1300, Color.White.WithAlpha(0.22f)).At(0, 240));
        Add(new Image("brand/logo").At(0, 240));
        Add(
            new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }
                .Sized(900, 620)
                .At(0, 240)
        );
        _loadingSlider = Add(
            new ProgressBar(Theme.Gold) { Max = 100 }
                .Sized(760, 76)
                .At(0, -600)
        );

        // Set from the left, so that the word stands still while its dots come and go.
        _loadingTextManager = Add(
            new MultipleTextManager("", TextStyles.Heading(64)) { Alignment = Anchors.Left }.At(-150, -490)
        );
    }

    public void SetLoadingText(string text) => _loadingTextManager.SetTextManagerText(text);

    /// <summary>
    /// Counts from 0 to 100, not to 1. A value set while _fill is running is soon overwritten by
    /// it.
    /// </summary>
    public void SetLoadingBarFillAmount(float fillAmount) => _loadingSlider.Value = fillAmount;

    public float GetLoadingBarFillAmount() => _loadingSlider.Value;

    protected override void Start()
    {
        Registry.SceneLoadingController.SceneChanging += SceneChanging;

        SetLoadingText("Loading.");
        var dots = this.Sequence().WithLoops(Tween.Forever);
        // Ends on the text set above, so the loop joins without a jump.
        foreach (var text in (string[])["Loading..", "Loading...", "Loading."])
            dots.AppendInterval(DotInterval).AppendCallback(() => SetLoadingText(text));

        var steps = this.Sequence();
        foreach (var (value, seconds) in FillSteps)
            steps.Append(_loadingSlider.ValueTo(value, seconds).WithEase(Ease.Linear));
        _fill = steps;
    }

    protected override void OnDestroy() => Registry.SceneLoadingController.SceneChanging -= SceneChanging;

    private void SceneChanging(string currentScene, string targetScene)
    {
        // Otherwise the slow tween would go on pulling the bar towards its own step.
        _fill?.Kill();
        _fill = _loadingSlider.ValueTo(100, FastFillSeconds).WithEase(Ease.Linear);
    }
}
