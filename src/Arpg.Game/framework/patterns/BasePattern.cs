using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>A pattern that owns emitter objects under it and fans them out evenly about its centre.</summary>
public abstract class BasePattern : Component
{
    /// <summary>The pattern's own transform.</summary>
    public Transform? tr;

    /// <summary>Whether the emitters are arranged or left where they are.</summary>
    public PatternType patternType = PatternType.CenterSpread;

    /// <summary>Resource path of the emitter template.</summary>
    public string emitterPath = Emitter.DefaultPath;

    /// <summary>Number of emitters to create.</summary>
    public int emitterCnt;

    /// <summary>Distance of each emitter's point from the centre.</summary>
    public float emitterRadius;

    /// <summary>Degrees between neighbouring emitters.</summary>
    public float emitterDegree;

    /// <summary>The emitters owned.</summary>
    public List<Emitter>? emitters;

    /// <summary>Called once the pattern was created and found its emitters.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Destroys the current emitters and makes <see cref="emitterCnt"/> new ones, fanned out for a centre spread.</summary>
    public void ResetEmitters()
    {
        var own = Transform;
        if (emitters is not null)
        {
            foreach (var e in emitters)
            {
                if (!e.IsDestroyed)
                {
                    e.GameObject.DestroyImmediate();
                }
            }

            emitters.Clear();
        }
        else
        {
            emitters = [];
        }

        for (var i = 0; i < emitterCnt; i++)
        {
            var obj = Host.Instantiate(emitterPath);
            var emitter = obj?.GetComponent<Emitter>();
            if (emitter is null)
            {
                // Logged once by the registry for a missing path; an object without an emitter is not kept.
                obj?.DestroyImmediate();
                Host.Log.Once("pattern-emitter:" + emitterPath, LogLevel.Error, $"No emitter template at '{emitterPath}'.");
                break;
            }

            var t = emitter.Transform;
            t.SetParent(own, worldPositionStays: false);
            t.LocalScale = Vector3.One;
            t.LocalEulerAngles = Vector3.Zero;
            t.LocalPosition = Vector3.Zero;
            emitters.Add(emitter);
        }

        if (patternType == PatternType.CenterSpread)
        {
            SetEmittersPos();
        }
    }

    /// <summary>Puts each emitter's point at the radius and turns emitter i by degree × i − degree × (n − 1) / 2.</summary>
    public void SetEmittersPos()
    {
        if (emitters is null || emitters.Count == 0)
        {
            return;
        }

        var n = emitters.Count;
        for (var i = 0; i < n; i++)
        {
            var e = emitters[i];
            var point = e.pointTr ?? e.Transform;
            point.LocalPosition = new Vector3(0f, emitterRadius, 0f);
            e.Transform.LocalEulerAngles = new Vector3(0f, 0f, emitterDegree * i - emitterDegree * ((n - 1) * 0.5f));
        }
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        tr = Transform;
        emitters = [];
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var e = Transform.GetChild(i).GameObject.GetComponent<Emitter>();
            if (e is not null)
            {
                emitters.Add(e);
            }
        }

        Init();
    }
}
