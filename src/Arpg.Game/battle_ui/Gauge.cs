namespace Arpg.Game;

/// <summary>A unit's floating gauge; keeps the life rate it shows.</summary>
public sealed class Gauge
{
    public float lifeRate = 1f;
    public int updateCnt;

    public void UpdateGaugeForLife(float lifeRate)
    {
        this.lifeRate = lifeRate;
        updateCnt++;
    }
}
