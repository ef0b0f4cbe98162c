namespace Arpg.Engine;

/// <summary>A widget that takes typed characters while it has the focus (the input field).</summary>
internal interface IUiFocusable
{
    SceneObject GameObject { get; }

    bool IsActiveAndEnabled { get; }

    void ReceiveText(ReadOnlySpan<char> typed);

    void LoseFocus();
}
