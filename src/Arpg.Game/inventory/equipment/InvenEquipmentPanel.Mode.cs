/*
 * Names the panel's two modes, between which the multi-dismantle code switches.
 */
namespace Arpg.Game;

public sealed partial class InvenEquipmentPanel
{
    public enum Mode
    {
        Default = 0,
        MultiExtract = 1,
    }
}
