namespace Arpg.Engine;

/// <summary>
/// A drop-down: a button that shows the selected option and, when tapped, opens a list of the options
/// (a <see cref="ListView"/> under <see cref="ListRoot"/>, rows from the template <see cref="ItemTemplate"/>
/// carrying a <see cref="DropdownItem"/>) above the screen, with a full-screen blocker behind it that
/// closes the list. Picking an option sets <see cref="Value"/> and raises <see cref="OnValueChanged"/>.
/// </summary>
public class Dropdown : Component, IPointerClickHandler
{
    private int _value;
    private RectTransform? _listRoot;
    private SceneObject? _blocker;
    private Canvas? _listCanvas;
    private Func<ListView, int, ListViewItem?>? _provider;

    /// <summary>The options, in display order; call <see cref="RefreshShownValue"/> after changing them.</summary>
    public List<DropdownOption> Options { get; } = [];

    /// <summary>Shows the selected option's text on the button.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Shows the selected option's picture on the button.</summary>
    public Image? CaptionImage { get; set; }

    /// <summary>The list shown while open (hidden otherwise); it holds, or is, the list view's object.</summary>
    public RectTransform? ListRoot
    {
        get => _listRoot;
        set
        {
            _listRoot = value;
            if (!IsExpanded)
            {
                value?.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The list view of the open list (found under <see cref="ListRoot"/> unless set).</summary>
    public ListView? List { get; set; }

    /// <summary>Name of the row template registered on the list view.</summary>
    public string ItemTemplate { get; set; } = "Item";

    /// <summary>Whether taps open the list.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Raised after the selection changed, with the new index.</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>True while the list is open.</summary>
    public bool IsExpanded { get; private set; }

    /// <summary>Index of the selected option; setting it shows it and raises the change when it changed.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var v = Clamp(value);
            if (v == _value)
            {
                RefreshShownValue();
                return;
            }

            _value = v;
            RefreshShownValue();
            OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>Selects an option without raising the change.</summary>
    public void SetValueWithoutNotify(int value)
    {
        _value = Clamp(value);
        RefreshShownValue();
    }

    /// <summary>Adds options at the end.</summary>
    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts)
        {
            Options.Add(new DropdownOption(t));
        }

        RefreshShownValue();
    }

    /// <summary>Removes every option.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the selected option on the button (and in the open list).</summary>
    public void RefreshShownValue()
    {
        var option = (uint)_value < (uint)Options.Count ? Options[_value] : null;
        if (CaptionText is not null)
        {
            CaptionText.Value = option?.Text ?? string.Empty;
        }

        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image is not null;
        }

        if (IsExpanded && List is { IsSetUp: true } list)
        {
            list.RefreshShownRows();
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Opens the list above the screen, with the blocker behind it.</summary>
    public void Show()
    {
        if (IsExpanded || !Interactable || !IsActiveAndEnabled || ListRoot is null)
        {
            return;
        }

        var list = List ??= ListRoot.GameObject.GetComponentInChildren<ListView>(includeInactive: true);
        if (list is null)
        {
            Host.Log.Error($"Dropdown '{Name}' has no list view under its list root.");
            return;
        }

        var baseOrder = SortingRoot()?.SortingOrder ?? 0;
        var blocker = Blocker();
        blocker.GetComponent<Canvas>()!.SortingOrder = baseOrder + 1;
        blocker.SetActive(true);
        ListRoot.GameObject.SetActive(true);
        _listCanvas ??= ListRoot.GameObject.GetComponent<Canvas>() ?? ListRoot.GameObject.AddComponent<Canvas>();
        _listCanvas.OverrideSorting = true;
        _listCanvas.SortingOrder = baseOrder + 2;
        IsExpanded = true;
        _provider ??= Provide;
        if (list.IsSetUp)
        {
            list.SetCount(Options.Count);
        }
        else
        {
            list.SetUp(Options.Count, _provider);
        }
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        IsExpanded = false;
        _blocker?.SetActive(false);
        ListRoot?.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        ListRoot?.GameObject.SetActive(false);
        RefreshShownValue();
    }

    /// <inheritdoc />
    protected override void OnDisabled() => Hide();

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_blocker is { IsDestroyed: false })
        {
            _blocker.Destroy();
        }
    }

    internal void Pick(int index)
    {
        if ((uint)index >= (uint)Options.Count)
        {
            return;
        }

        Hide();
        Value = index;
    }

    private ListViewItem? Provide(ListView list, int index)
    {
        if ((uint)index >= (uint)Options.Count)
        {
            return null;
        }

        var row = list.NewListViewItem(ItemTemplate);
        if (row is null)
        {
            return null;
        }

        var item = row.GameObject.GetComponent<DropdownItem>() ?? row.GameObject.AddComponent<DropdownItem>();
        item.Show(this, index, Options[index], index == _value);
        return row;
    }

    private int Clamp(int value) => Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);

    private Canvas? SortingRoot()
    {
        for (var o = GameObject; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c && c.IsSortingRoot)
            {
                return c;
            }
        }

        return null;
    }

    private SceneObject Blocker()
    {
        if (_blocker is { IsDestroyed: false })
        {
            return _blocker;
        }

        var root = SortingRoot()?.RootCanvas;
        var obj = new SceneObject(Host, "Blocker", rect: true);
        if (root is not null)
        {
            obj.Transform.SetParent(root.Transform, worldPositionStays: false);
        }

        ((RectTransform)obj.Transform).Stretch();
        var canvas = obj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        obj.AddComponent<Image>().Color = Color.Clear;
        obj.AddComponent<Button>().OnClick.AddListener(Hide);
        _blocker = obj;
        return obj;
    }
}
