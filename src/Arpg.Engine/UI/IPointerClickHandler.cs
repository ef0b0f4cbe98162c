namespace Arpg.Engine;

/// <summary>A UI component told when a touch went down and up on it without dragging.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnPointerClick(PointerEventData eventData);
}
