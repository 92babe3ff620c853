namespace Volleyball.Engine.Widgets;

/// <summary>A button that shows the chosen option and opens a list of all of them.</summary>
public sealed class Dropdown : Button
{
    private Node? list;

    /// <summary>Raised when the player picks another option, not when code sets <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    public required Text Caption { get; init; }

    /// <summary>Builds the open list, which calls <see cref="Choose"/> or <see cref="Close"/>.</summary>
    public required Func<Dropdown, Node> ListTemplate { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    public int Value { get; set; }

    public void Choose(int option)
    {
        Close();
        if (option == Value)
            return;
        Value = option;
        Changed?.Invoke(option);
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected internal override void OnLayout() =>
        Caption.Value = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected internal override void OnDisable() => Close();

    protected override void OnClick()
    {
        list ??= Node.Add(ListTemplate(this));
        base.OnClick();
    }
}
