namespace Arpg.Engine;

/// <summary>A UI component told when the touch that went down on it was lifted (or taken away).</summary>
public interface IPointerUpHandler
{
    /// <summary>Called by the UI system; the event data is reused, read it during the call.</summary>
    void OnPointerUp(PointerEventData eventData);
}
