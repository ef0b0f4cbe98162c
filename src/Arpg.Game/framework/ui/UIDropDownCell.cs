using Arpg.Engine;

namespace ostrel;

/// <summary>One row of an open drop-down: a button with the row's text, lit when it is the picked row.</summary>
public sealed class UIDropDownCell : Component
{
    /// <summary>Name of the row template in the drop-down's list view.</summary>
    public const string TemplateName = "UIDropDownCell";

    public Button? button;
    public Text? text;
    public string onText = "button_1_yellow";
    public string offText = "button_1_blue";
    public int Row;
    public UIDropDown.Data Data;
    public Action<UIDropDownCell>? Callback;

    public void UpdataUI(bool isSelected)
    {
        if (button?.TargetGraphic is Image face && IServiceHook.Of(Host) is { } hook
            && hook.TryGetUISprite(isSelected ? onText : offText, out var sprite))
        {
            face.Sprite = sprite;
        }

        if (text is not null)
        {
            text.Value = Data.text ?? "";
        }
    }

    public void OnClickCellBtn()
    {
        IServiceHook.Of(Host)?.PlayBtn();
        Callback?.Invoke(this);
    }

    protected override void OnCreated() => button?.OnClick.AddListener(OnClickCellBtn);
}
