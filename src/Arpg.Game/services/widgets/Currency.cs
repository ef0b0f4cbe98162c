using System.Collections;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// One pooled fly-in icon: it swerves on a curve from where something was earned to its counter,
/// spinning and fading, and bumps the counter as it arrives.
/// </summary>
public sealed partial class Currency : Component
{
    public RectTransform? rectTr;
    public Image? img;

    /// <summary>Seconds from the end of the delay until the icon returns to its pool.</summary>
    public const float FlightTime = 1.1f;

    /// <summary>Seconds between the starts of two icons of one row.</summary>
    public const float RowDelay = 0.05f;

    private readonly Vector3[] _waypoints = new Vector3[4];

    /// <summary>
    /// A fly-in row on the owner: one icon a frame from the pool "Currency", the i-th starting its flight
    /// <see cref="RowDelay"/> x i seconds late, from startTr to the target; <paramref name="done"/> runs once
    /// the last one has started (at once when the owner is switched off, which has no row to show).
    /// </summary>
    public static Coroutine? MakeRow(Component owner, GameEnum.Currency currency, Transform startTr, RectTransform targetRectTr, int count, int itemNo, Action done)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(done);
        if (!owner.IsActiveAndEnabled)
        {
            done();
            return null;
        }

        return owner.StartCoroutine(IMakeRow(owner.Host, currency, startTr, targetRectTr, count, itemNo, done));
    }

    private static IEnumerator IMakeRow(EngineHost host, GameEnum.Currency currency, Transform startTr, RectTransform targetRectTr, int count, int itemNo, Action done)
    {
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                yield return ostrel.Util.EndOfFrameWait;
            }

            var icon = ostrel.MN_Pool.Instance?.GetObjectFromPool("Currency", default, default)?.GetComponent<Currency>();
            if (icon is null)
            {
                host.Log.Error("Currency >> MakeRow() >> no icon in the pool Currency");
            }
            else
            {
                icon.ActMake(currency, startTr, targetRectTr, RowDelay * i, itemNo);
            }
        }

        done();
    }

    /// <summary>Sets the picture and starts the flight after the delay (game time).</summary>
    public void ActMake(GameEnum.Currency currency, Transform startTr, RectTransform targetRectTr, float delay, int itemNo)
    {
        ArgumentNullException.ThrowIfNull(startTr);
        ArgumentNullException.ThrowIfNull(targetRectTr);
        SetPicture(currency, itemNo);

        var s = startTr.Position;
        var e = targetRectTr.Position;
        var random = Host.Services.Random;
        var c = random.Range(0, 9);
        var side = Vector3.UnitX * random.Range(10, 100) * (c < 5 ? 1f : -1f);
        var d = e - s;
        _waypoints[0] = s + d * 0.25f + side * 0.7f;
        _waypoints[1] = s + d * 0.5f + side;
        _waypoints[2] = s + d * 0.75f + side * 0.7f;
        _waypoints[3] = e;

        Host.Tweens.Kill(Transform);
        Transform.Position = s;
        Transform.LocalRotationZ = 0f;
        if (img is not null)
        {
            Host.Tweens.Kill(img);
            img.Color = new Color(1f, 1f, 1f, 0f);
        }

        var turn = c > 4 ? -180f : 180f;
        var tweens = Host.Tweens;
        var flight = tweens.Sequence();
        flight.Insert(delay, Transform.TweenPath(_waypoints, 1f).WithEase(Ease.OutSine));
        if (img is not null)
        {
            flight.Insert(delay, tweens.Sequence()
                .Append(img.TweenAlpha(1f, 0.1f))
                .AppendInterval(0.7f)
                .Append(img.TweenAlpha(0f, 0.2f)));
        }

        var spin = tweens.Sequence();
        for (var k = 1; k <= 4; k++)
        {
            spin.Append(Transform.TweenLocalRotationZ(turn * k, 0.25f));
        }

        flight.Insert(delay, spin);
        flight.Insert(delay, tweens.Sequence()
            .AppendInterval(0.9f)
            .Append(targetRectTr.TweenLocalScale(1.2f, 0.1f))
            .Append(targetRectTr.TweenLocalScale(1f, 0.1f)));
        flight.InsertCallback(delay + FlightTime, () => GameObject.SetActive(false));
        flight.LinkTo(this);
    }

    private void SetPicture(GameEnum.Currency currency, int itemNo)
    {
        if (img is null)
        {
            return;
        }

        var res = MN_Res.Instance;
        switch (currency)
        {
            case GameEnum.Currency.Material:
                var data = MN_Data.Existing;
                if (res is not null && data is not null && data.cfgItems.TryGetValue(itemNo, out var item))
                {
                    img.Sprite = res.GetItemThumSprite(item.imgNo);
                }
                else
                {
                    Host.Log.Error($"Currency >> ActMake() >> no item config {itemNo}");
                }

                break;
            case GameEnum.Currency.Ticket:
                img.Sprite = res?.GetUISprite("icon_ticket");
                break;
            case GameEnum.Currency.Gem:
                img.Sprite = res?.GetUISprite("icon_gem");
                break;
        }
    }
}
