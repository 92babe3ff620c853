namespace Volleyball.Engine.Widgets;

/// <summary>
/// One line of typed text. Editing starts with a click and ends with Enter or a click elsewhere. A text too long for the
/// label, even shrunk, slides so that its end shows while it is edited and its start otherwise: put the label inside a
/// <see cref="Mask"/> to cut off the rest.
/// </summary>
public sealed class TextField : Component, IPressHandler
{
    /// <summary>Typed as Ctrl+A.</summary>
    public const char SelectAll = '\u0001';

    private const double BlinkPeriod = 1;

    private double lastTyped;
    private bool allSelected;
    private Vector2? ownAlignment;

    public event Action? EditBegan;

    public event Action<string>? Changed;

    /// <summary>Raised before the click that ends the edit reaches its own target.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public event Action? Submitted;

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A child of the label's node, kept at the end of the text.</summary>
    public Node? Caret { get; init; }

    /// <summary>Lies behind the text while the next key would replace all of it.</summary>
    public Node? Selection { get; init; }

    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsEditing => Runtime.Current.Pointer.Focus == this;

    public string Value
    {
        get => Label.Value;
        set
        {
            if (Label.Value == value)
                return;
            Label.Value = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Selects the whole text. Doing it again keeps the text, to add to it.</summary>
    public void BeginEdit()
    {
        allSelected = !IsEditing;
        Runtime.Current.Pointer.Focus = this;
        lastTyped = Time.Real;
        EditBegan?.Invoke();
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        Runtime.Current.Pointer.Focus = null;
        EditEnded?.Invoke(Value);
    }

    void IPressHandler.OnPointerDown(Finger finger) => BeginEdit();

    internal void Type(char character)
    {
        if (!Input.CanReach(Node))
            return;
        lastTyped = Time.Real;
        if (character is '\r' or '\n')
        {
            EndEdit();
            Submitted?.Invoke();
        }
        else if (character == SelectAll)
        {
            allSelected = Value.Length > 0;
        }
        else if (character == '\b' && Value.Length > 0)
        {
            (Value, allSelected) = (allSelected ? "" : Value[..^1], false);
        }
        else if (!char.IsControl(character) && !char.IsSurrogate(character)
            && (allSelected ? 0 : Value.Length) < CharacterLimit)
        {
            (Value, allSelected) = ((allSelected ? "" : Value) + character, false);
        }
    }

    protected internal override void OnLayout()
    {
        // Overflowing does not depend on the alignment, so this lays the text out again only when that changes.
        ownAlignment ??= Label.Alignment;
        Label.Alignment = Label.Overflows ? ownAlignment.Value with { X = IsEditing ? 1 : 0 } : ownAlignment.Value;
        Placeholder?.Active = Value.Length == 0 && !IsEditing;
        Selection?.Active = IsEditing && allSelected && Value.Length > 0;
        Selection?.Size = Label.Extent + new Vector2(Label.FontSize / 4, 0);
        Selection?.LocalPosition = Label.Node.LocalPosition + Label.Bounds.Centre;
        Caret?.Active = IsEditing && (Time.Real - lastTyped) % BlinkPeriod < BlinkPeriod / 2;
        Caret?.LocalPosition = new Vector2(Label.Bounds.Max.X + Caret.Size.X, Label.Bounds.Centre.Y);
    }

    protected internal override void OnDisable()
    {
        if (IsEditing)
            Runtime.Current.Pointer.Focus = null;
    }
}
