/*
 * Numbers the destinations; ChangeSceneLayer.Show lifts on None and otherwise takes value minus 1
 * as artwork index.
 */
namespace Arpg.Game;

public sealed partial class ChangeSceneLayer
{
    /// <summary>The destination a curtain shows.</summary>
    public enum SceneType
    {
        None = 0,
        Village = 1,
        Act1 = 2,
        Act2 = 3,
        Act3 = 4,
        Act4 = 5,
        Invasion = 6,
        Rifts = 7,
    }
}
