using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A full-screen touch blocker; a tap goes to its callback when there is one and never through.</summary>
public sealed class BlockLayer : Component, IPointerClickHandler
{
    public Action<BlockLayer>? Callback;

    public void OnPointerClick(PointerEventData eventData) => Callback?.Invoke(this);
}
