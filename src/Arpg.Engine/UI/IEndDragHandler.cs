namespace Arpg.Engine;

/// <summary>A UI component told when the dragged touch was lifted.</summary>
public interface IEndDragHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnEndDrag(PointerEventData eventData);
}
