namespace Arpg.Engine;

/// <summary>A UI component told when the mouse wheel turned over it (Delta.Y holds the wheel).</summary>
public interface IScrollHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnScroll(PointerEventData eventData);
}
