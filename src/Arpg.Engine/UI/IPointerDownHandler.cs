namespace Arpg.Engine;

/// <summary>A UI component told when a touch went down on it (or on a child without its own handler).</summary>
public interface IPointerDownHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnPointerDown(PointerEventData eventData);
}
