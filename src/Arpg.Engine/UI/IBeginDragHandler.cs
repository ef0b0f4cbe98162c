namespace Arpg.Engine;

/// <summary>A UI component told when the touch started on it moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
