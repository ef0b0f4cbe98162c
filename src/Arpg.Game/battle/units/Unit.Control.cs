using System.Collections;
using ostrel;

namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>The character's cycle, every 0.1 s while control is on: the stand-still count and the gauge's back bar.</summary>
    private IEnumerator IControllerForQix()
    {
        while (true)
        {
            UpdateOrder();
            if (isController)
            {
                ControllerForPropt();
                gauge?.UpdateGaugeForLifeBack(false);
            }

            yield return Util.WaitForSeconds(0.1f);
        }
    }

    /// <summary>A monster's cycle, every <see cref="aiTime"/> while control is on: the gauge's back bar.</summary>
    private IEnumerator IControllerForMonster()
    {
        while (true)
        {
            UpdateOrder();
            if (isController)
            {
                gauge?.UpdateGaugeForLifeBack(false);
            }

            yield return Util.WaitForSeconds(aiTime);
        }
    }

    // Lower units are drawn over higher ones; the order follows the unit's height on each tick.
    private void UpdateOrder() => unitModel.UpdateOrder(GameUtil.GetOrder(tr.Position.Y));

    /// <summary>The character's regeneration: at once, then every second while control is on and life is short.</summary>
    private IEnumerator ILifeRegan()
    {
        while (true)
        {
            var s = unitData.stats;
            if (isController && s.LIFE < s.LIFE_MAX)
            {
                MN_Formula.ProcessLifeRecovery(1, null, this);
            }

            yield return Util.WaitForSeconds(1f);
        }
    }

    /// <summary>A minion's decay: at once, then every second while control is on, 5 % of its most life (at least 1); at 0 it dies.</summary>
    private IEnumerator IMinion()
    {
        while (true)
        {
            if (isController)
            {
                var s = unitData.stats;
                s.LIFE = Math.Max(s.LIFE - Math.Max(StatMath.Floor(s.LIFE_MAX * 0.05f), 1), 0);
                gauge?.UpdateGaugeForLife(s.LIFE_MAX <= 0 ? 0f : MathF.Min((float)s.LIFE / s.LIFE_MAX, 1f));
                if (s.LIFE <= 0)
                {
                    ActDie();
                    yield break;
                }
            }

            yield return Util.WaitForSeconds(1f);
        }
    }
}
