/*
 * Edits one string through presses and keys, and draws the part of it around the caret.
 * Stage.Ui.Focus holds the field being edited, so a field that takes focus first commits the one
 * that had it. TakeKeys hands input to helpers that change the text, caret and selection without
 * redrawing, then compares these with their earlier values to decide whether to redraw and raise
 * Changed. ShowText brings the labels and marks in line with that state, so it must follow every
 * change to it.
 */
using System.Globalization;

namespace FenwaDrift.Engine;

/// <summary>One line of editable text, with a caret, select-all, copy and paste. Enter or leaving it commits.</summary>
public class InputField : Element, IPressHandler
{
    private const float Padding = 28;
    private const int MostLettersShown = 120;

    private readonly Element _window;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Fill _caretMark;
    private readonly Fill _selectionMark;
    private string _text = "";
    /// <summary>
    /// A UTF-16 index into _text, from 0 to its length; new text goes in before the character
    /// there.
    /// </summary>
    private int _caret;
    private int _firstShown;
    private bool _isAllSelected;

    public InputField(TextStyle style, string placeholder = "")
    {
        BlocksPointer = true;
        _window = Add(new Element { ClipsChildren = true }.Stretch(Padding - 4, 0, Padding - 4, 0));
        // Children are drawn in the order they are added, so the selection lies beneath the text
        // and the caret on top.
        _selectionMark = _window.Add(new Fill(style.Fill.WithAlpha(0.25f)).Dock(Anchors.Left));
        _placeholder = _window.Add(
            new Label(placeholder, style) { Alpha = 0.45f, Alignment = Anchors.Left }.Stretch(4)
        );
        _label = _window.Add(new Label("", style) { Alignment = Anchors.Left }.At(Anchors.Left, 4, 0));
        _caretMark = _window.Add(new Fill(style.Fill).At(Anchors.Left, 0, 0).Sized(4, style.Size * 1.1f));
        ShowText();
    }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Committed;
    public event Action? Focused;

    public string Text
    {
        get => _text;
        // Raises no Changed and applies neither MaxLength nor Accepts; those limit only what goes
        // through Insert.
        set
        {
            (_text, _caret, _firstShown, _isAllSelected) = (value, value.Length, 0, false);
            ShowText();
        }
    }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which characters may be typed or pasted; any but control characters when not set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool HasFocus => Stage.Ui.Focus == this;

    CursorShape IPressHandler.Cursor => CursorShape.Text;

    public void Focus()
    {
        if (HasFocus)
            return;
        // Commit clears the shared focus, so it has to run before this field is stored there.
        Stage.Ui.Focus?.Commit();
        Stage.Ui.Focus = this;
        _caret = _text.Length;
        Focused?.Invoke();
        ShowText();
    }

    /// <summary>Leaves the field and reports its text, if it is being edited.</summary>
    public void Commit()
    {
        if (!HasFocus)
            return;
        Stage.Ui.Focus = null;
        // With the focus already cleared, the setter drops the selection and shows the text from
        // its start without a caret.
        Text = _text;
        Committed?.Invoke(_text);
    }

    void IPressHandler.OnPress(Vector2 point)
    {
        Focus();
        // The added quarter of the font size lets a press a little short of a letter's right edge
        // pass that letter. At size 40, a first letter 20 wide is passed from just beyond 10.
        var x = _label.ToLocal(point).X + _label.Style.Size / 4;
        _caret = _firstShown;
        while (_caret < _text.Length && WidthBetween(_firstShown, After(_caret)) < x)
            _caret = After(_caret);
        _isAllSelected = false;
        ShowText();
    }

    void IPressHandler.OnRelease(bool isClick) { }

    internal void TakeKeys(InputState input)
    {
        var before = (_text, _caret, _isAllSelected);
        // Escape commits as Enter does; it does not bring back the earlier text.
        if (input.ConsumePress(Key.Enter) || input.ConsumePress(Key.Escape))
        {
            Commit();
            return;
        }
        if (input.TypedText.Length > 0)
            Insert(input.TypedText);
        else if (input.IsHeld(Key.Control))
            TakeShortcuts(input);
        TakeEditingKeys(input);

        if (before == (_text, _caret, _isAllSelected))
            return;
        ShowText();
        if (before._text != _text)
            Changed?.Invoke(_text);
    }

    protected internal override void Update() => _caretMark.Alpha = Stage.Clock.SecondsSinceStart % 1 < 0.6 ? 1 : 0;

    protected internal override void OnDisable()
    {
        // Edits are already in _text and stay there, but Committed is not raised.
        if (HasFocus)
            Stage.Ui.Focus = null;
    }

    private void TakeShortcuts(InputState input)
    {
        if (input.ConsumePress(Key.A))
            _isAllSelected = true;
        else if (input.ConsumePress(Key.C))
            Stage.Services.Get<IClipboard>().Text = _text;
        else if (input.ConsumePress(Key.V))
            Insert(Stage.Services.Get<IClipboard>().Text);
    }

    private void TakeEditingKeys(InputState input)
    {
        if (input.ConsumePress(Key.Backspace))
            Replace(Before(_caret), _caret, "");
        else if (input.ConsumePress(Key.Delete))
            Replace(_caret, After(_caret), "");
        else if (input.ConsumePress(Key.Left))
            (_caret, _isAllSelected) = (Before(_caret), false);
        else if (input.ConsumePress(Key.Right))
            (_caret, _isAllSelected) = (After(_caret), false);
        else if (input.ConsumePress(Key.Home))
            (_caret, _isAllSelected) = (0, false);
        else if (input.ConsumePress(Key.End))
            (_caret, _isAllSelected) = (_text.Length, false);
    }

    private void Insert(string typed)
    {
        var accepted = string.Concat(
            typed.Where(letter => !char.IsControl(letter) && Accepts?.Invoke(letter) != false)
        );
        // A full selection is about to be replaced, so its length counts as room. With MaxLength
        // 10 and 8 characters unselected, a paste of 5 keeps 2.
        var length = Math.Clamp(MaxLength - (_isAllSelected ? 0 : _text.Length), 0, accepted.Length);
        // A cut between the halves of a surrogate pair would leave a broken character, so the
        // first half goes too.
        if (length > 0 && char.IsHighSurrogate(accepted[length - 1]))
            length--;
        Replace(_caret, _caret, accepted[..length]);
    }

    private void Replace(int from, int to, string replacement)
    {
        // A full selection overrides the caller's range, so Backspace, Delete and Insert all
        // replace the whole text.
        if (_isAllSelected)
            (from, to, _isAllSelected) = (0, _text.Length, false);
        _text = _text[..from] + replacement + _text[to..];
        _caret = from + replacement.Length;
    }

    private int Before(int index) => Math.Max(0, index - (index > 1 && char.IsLowSurrogate(_text[index - 1]) ? 2 : 1));

    /// <summary>
    /// Crosses a whole text element, such as a letter with its combining accent. At the end of the
    /// text the length is 0, so Delete removes nothing there.
    /// </summary>
    private int After(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    private float WidthBetween(int from, int to) => TextSprite.Measure(_text.AsSpan(from..to), _label.Style.Size);

    // Only the stretch round the caret is drawn, so that a pasted page of text costs no more than a name.
    private void ShowText()
    {
        var isEditing = IsActiveInTree && HasFocus;
        // The lower bound limits how much is measured and drawn: with the caret at 200, the start
        // is 80 or later. The upper bound keeps the character before the caret in sight as the
        // caret moves left.
        _firstShown = isEditing ? Math.Clamp(_firstShown, Math.Max(0, _caret - MostLettersShown), Before(_caret)) : 0;
        while (isEditing && _firstShown < _caret && WidthBetween(_firstShown, _caret) > _window.Rect.Width - 8)
            _firstShown++;
        var end = Math.Min(_text.Length, _firstShown + MostLettersShown);
        _label.Text = _text[_firstShown..end];
        _placeholder.Active = _text.Length == 0;
        _caretMark.Active = isEditing;
        _selectionMark.Active = _isAllSelected;
        if (!isEditing)
            return;
        _caretMark.X = _label.X + WidthBetween(_firstShown, _caret);
        _selectionMark.Sized(WidthBetween(_firstShown, end) + 8, _caretMark.Size.Y);
    }
}
