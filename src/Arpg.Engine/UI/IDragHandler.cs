namespace Arpg.Engine;

/// <summary>A UI component told when the dragged touch moved.</summary>
public interface IDragHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnDrag(PointerEventData eventData);
}
