namespace Quandor.Engine;

/// <summary>A button that shows the chosen option and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    public required Label caption;

    /// <summary>Shown while the player chooses; holds a <see cref="ScrollView"/> for the rows.</summary>
    public required SceneObject list;

    /// <summary>One row: a <see cref="Toggle"/> with a label somewhere in it.</summary>
    public required Template row;

    private IReadOnlyList<string> options = [];

    public Dropdown() => Click.Add(Open);

    /// <summary>Raised when the player picks another option; setting <see cref="Value"/> is silent.</summary>
    public Signal<int> Changed { get; set; } = new();

    public int Value
    {
        get;
        set => caption.Text = options.ElementAtOrDefault(field = value) ?? "";
    }

    public void SetOptions(IReadOnlyList<string> texts) => (options, Value) = (texts, Value);

    public void Close() => list.Hide();

    protected internal override void OnCreate() => Close();

    private void Open()
    {
        list.Show();
        var view = list.GetInChildren<ScrollView>()!;
        foreach (var old in view.content.Children) old.Destroy();
        var height = 0f;
        foreach (var (index, text) in options.Index())
        {
            var made = row.Instantiate(view.content);
            height = made.Size.Y;
            (made.Name, made.Anchor, made.LocalPosition) =
                (text, new Vector2(0.5f, 1), new Vector2(0, -(index + 0.5f) * height));
            made.GetInChildren<Label>()!.Text = text;
            made.Get<Toggle>().IsOn = index == Value;
            made.Get<Toggle>().Click.Add(() => Pick(index));
        }

        view.content.Size = view.content.Size.WithY(options.Count * height);
        view.Scrolled = (Value + 0.5f) * height - view.Object.Size.Y / 2;
    }

    private void Pick(int index)
    {
        Close();
        if (index != Value) Changed.Raise(Value = index);
    }
}
