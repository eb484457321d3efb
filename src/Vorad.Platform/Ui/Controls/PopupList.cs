namespace Vorad.Platform.Ui;

/// <summary>A button that opens a menu of texts over everything else, and shows the chosen one in its child "Label".</summary>
/// <param name="buildMenu">Builds the open menu, in the list's own units; its rows call <see cref="Pick"/>.</param>
public sealed class PopupList(Func<PopupList, Node> buildMenu) : Button
{
    private const int MenuDepth = 100;

    private Node? menu;

    /// <summary>Raised for every change, by a player or by code.</summary>
    public event Action<string>? Changed;

    public List<string> Items { get; } = [];

    /// <summary>What a player reads for an item.</summary>
    public Func<string, string> Caption { get; set; } = item => item;

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    } = "";

    public bool IsOpen => menu is not null;

    public void Pick(string item)
    {
        Close();
        Value = item;
    }

    public void Close()
    {
        menu?.SetActive(false);
        menu?.Destroy();
        menu = null;
    }

    protected internal override void OnCreate() => ShowValue();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnClick()
    {
        var outside = new Node("PopupOutside").With(Panel.Covering(Color.Clear), new Button(Close));
        menu = new Node("PopupMenu", outside, buildMenu(this)).With(new UiRoot(MenuDepth + Node.FindAbove<UiRoot>()!.Depth));
        Node.Add(menu);
    }

    private void ShowValue() => Node?.FindChild("Label")?.Get<Label>().PlainText = Caption(Value);
}
