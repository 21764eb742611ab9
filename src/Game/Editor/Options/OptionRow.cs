namespace FenwaDrift.Game.Editor;

/// <summary>An option's name beside the control that suits its type: a switch, a number, a slider, a choice or a text.</summary>
internal sealed class OptionRow : Element
{
    public const float Height = 112;

    private const float ControlWidth = 420;
    private const float ControlHeight = 84;
    private const float Padding = 16;
    private const double SliderStep = 0.1;

    private readonly DebugOption _option;
    private readonly DebugOptionsPanel _panel;
    private readonly Element _control;
    private readonly Action<object> _show;
    private bool _isRefreshing;

    public OptionRow(DebugOption option, DebugOptionsPanel panel)
    {
        (_option, _panel) = (option, panel);
        Add(new Image(Plates.Slot(26)).Stretch());
        Add(
            new Label(option.DisplayName, TextStyles.Body(35)) { Alignment = Anchors.Left, Wraps = true }.Stretch(
                26,
                8,
                ControlWidth + 2 * Padding,
                4
            )
        );
        _control = Add(new Element().Sized(ControlWidth, ControlHeight).Dock(Anchors.Right, -Padding, -2));
        _show = option.Value switch
        {
            bool isOn => AddSwitch(isOn),
            int => AddNumber(),
            float when option.Range is var (min, max) => AddSlider(min, max),
            Enum => AddChoice(),
            string => AddText(),
            var other => throw new NotSupportedException($"The panel has no control for a {other.GetType().Name}."),
        };
        Refresh();
    }

    /// <summary>Whether the maker is dragging this row's slider.</summary>
    public bool IsSliding { get; private set; }

    public void Refresh()
    {
        _isRefreshing = true;
        _show(_option.Value);
        _isRefreshing = false;
    }

    protected override void Update() => IsSliding &= Stage.Input.IsHeld(Key.Pointer);

    private void Set(object value)
    {
        if (!value.Equals(_option.Value))
            _panel.Use(_option, () => _option.Value = value);
    }

    private T AddControl<T>(T control)
        where T : Element => _control.Add(control.Named(_option.MemberName));

    private Action<object> AddSwitch(bool isOn)
    {
        var toggle = AddControl(new Toggle(isOn, value => Set(value)).Scaled(0.9f).Dock(Anchors.Right, -6));
        return value => toggle.IsOn = (bool)value;
    }

    private Action<object> AddNumber()
    {
        var box = AddControl(
            new TextBox(fontSize: 38) { MaxLength = 9, Accepts = letter => char.IsAsciiDigit(letter) || letter == '-' }
        );
        AddStepper(box, step => Set((int)_option.Value + step * (int)(_option.Increment ?? 1)));
        box.Committed += text =>
        {
            if (int.TryParse(text, out var number))
                Set(number);
            else
                _panel.ShowRefusal($"{_option.DisplayName} must be a whole number.");
            Refresh();
        };
        return value => box.Text = $"{value}";
    }

    private Action<object> AddSlider(float min, float max)
    {
        var slider = AddControl(
            new ProgressBar(Theme.Go)
            {
                Min = min,
                Max = max,
                BlocksPointer = true,
            }.Stretch(0, 8, 0, 8)
        );
        var step = _option.Increment ?? SliderStep;
        slider.ValueChanged += value =>
        {
            if (_isRefreshing)
                return;
            IsSliding = true;
            Set(Math.Clamp((float)(Math.Round(value / step) * step), min, max));
        };
        return value => (slider.Value, slider.Caption) = ((float)value, $"{value:0.###}");
    }

    private Action<object> AddChoice()
    {
        var choices = Enum.GetValues(_option.Value.GetType());
        var label = AddControl(new Label("", TextStyles.Body(34)));
        AddStepper(
            label,
            step => Set(choices.GetValue(Cycle.Step(Array.IndexOf(choices, _option.Value), step, choices.Length))!)
        );
        return value => label.Text = $"{value}";
    }

    private Action<object> AddText()
    {
        var box = AddControl(new TextBox("Ctrl+V pastes", 34).Stretch(0, 0, ControlHeight + 8, 0));
        box.Committed += Set;
        AddButton("clear", "close", Theme.Red, Anchors.Right, () => Set(""));
        return value => box.Text = (string)value;
    }

    private void AddStepper(Element middle, Action<int> onStep)
    {
        middle.Stretch(ControlHeight + 8, 0, ControlHeight + 8, 0);
        AddButton("less", "arrow-down", Theme.Blue, Anchors.Left, () => onStep(-1));
        AddButton("more", "arrow-up", Theme.Blue, Anchors.Right, () => onStep(1));
    }

    private void AddButton(string name, string glyph, Color hue, Vector2 side, Action onClick) =>
        _control.Add(
            KitButton
                .Glyph(glyph, hue, onClick, ControlHeight - 4)
                .Named($"{_option.MemberName}-{name}")
                .Dock(side, 0, 2)
        );
}
