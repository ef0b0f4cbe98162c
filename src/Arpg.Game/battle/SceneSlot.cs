namespace Arpg.Game;

/// <summary>One host's holder of a scene root or screen; it stays while the value comes and goes.</summary>
internal sealed class SceneSlot<T> where T : class
{
    public T? Value;
}
