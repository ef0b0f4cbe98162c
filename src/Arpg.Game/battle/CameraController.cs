using System.Collections;
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The game camera of the battle and the village: after each frame the rig moves toward the followed unit inside the
/// map's clamp rectangle; a shake jolts the camera under the rig for a while; world points convert to the screen.
/// </summary>
public sealed class CameraController : Component, IBattleCamera
{
    /// <summary>Half the view's height in world units in the battle and the village.</summary>
    public const float OrthographicSize = 10f;

    /// <summary>Fraction of the remaining way the rig covers each frame.</summary>
    public const float DefaultSmoothing = 0.12f;

    /// <summary>Rows of height the battle clamp assumes for maps of 3 rows or fewer (the extra row above them).</summary>
    public const int BattleMinRows = 4;

    /// <summary>Rows of height the village clamp assumes for maps of 3 rows or fewer (its two extra rows).</summary>
    public const int VillageMinRows = 5;

    /// <summary>How far above the view's half height the village's lowest view stays.</summary>
    public const float VillageBottomMargin = 4f;

    public Camera2D? cam;
    public Transform? camTr;
    public bool isEnableFollow = true;
    public float smoothing = DefaultSmoothing;
    public bool isEnableShake = true;
    public bool isShakeRotate;
    public float dt;
    public float passTime;
    public float duration;
    public float magnitudePos;
    public float magnitudeRot;
    public Vector3 oriPosForShake;
    public Vector3 oriRotForShake;
    public Vector2 screenSize;
    public Vector2 minPos;
    public Vector2 maxPos;
    public Vector2 mapSize;
    public Coroutine? ActShakeRoutine;

    // The current shake's end, counted like passTime from its last (re)start.
    private float _endTime;

    /// <summary>The camera controller of the current scene, or none.</summary>
    public static CameraController? Instance
    {
        get => SceneRef<CameraController>.Get();
        set => SceneRef<CameraController>.Set(value);
    }

    public Transform tr => Transform;

    /// <summary>What the camera follows, or none.</summary>
    public Transform? TargetTr { get; set; }

    /// <inheritdoc />
    public void Follow(Transform? target) => TargetTr = target;

    /// <summary>A rig with its camera under it, as the battle and the village set them.</summary>
    public static CameraController Create(EngineHost host, bool isShakeRotate = false)
    {
        CameraController? made = null;
        host.Batch(() =>
        {
            var rig = new SceneObject(host, "CameraRig");
            var camObj = new SceneObject(host, "Camera");
            camObj.Transform.SetParent(rig.Transform, worldPositionStays: false);
            var camera = camObj.AddComponent<Camera2D>();
            camera.OrthographicSize = OrthographicSize;
            made = rig.AddComponent(new CameraController { cam = camera, camTr = camObj.Transform, isShakeRotate = isShakeRotate });
        });
        return made!;
    }

    /// <summary>Recomputes the view size, the map size and the clamp rectangle for a map, by the scene and mode.</summary>
    public void ResetCamera(CfgMap cfgMap)
    {
        screenSize = ViewSize();
        var data = MN_Data.Existing;
        switch (data?.sceneState)
        {
            case SceneState.Battle:
                if (data.battleMode is BattleMode.Adventure or BattleMode.Rifts or BattleMode.Invasion)
                {
                    mapSize = MapSize(cfgMap, BattleMinRows);
                }

                minPos = screenSize / 2f;
                break;
            case SceneState.Main:
                mapSize = MapSize(cfgMap, VillageMinRows);
                minPos = new Vector2(screenSize.X / 2f, screenSize.Y / 2f + VillageBottomMargin);
                break;
            default:
                return;
        }

        maxPos = mapSize - screenSize / 2f;
    }

    /// <summary>
    /// Starts a shake, or retunes the running one: its clock starts again with the new values, and it ends at the
    /// later of its old end and the new one.
    /// </summary>
    public void ActShake(float duration, float magnitudePos, float magnitudeRot, float dt)
    {
        if (!isEnableShake)
        {
            return;
        }

        var left = _endTime - passTime;
        this.dt = dt;
        this.duration = duration;
        this.magnitudePos = magnitudePos;
        this.magnitudeRot = magnitudeRot;
        passTime = 0f;
        if (ActShakeRoutine is { IsRunning: true })
        {
            // A longer shake asked for during a short one is not cut short by it (nor the other way round).
            _endTime = MathF.Max(left, dt + duration);
            return;
        }

        _endTime = dt + duration;
        ActShakeRoutine = StartCoroutine(ShakeRoutine());
    }

    /// <summary>The screen position (pixels, y down from the top-left) of a world position.</summary>
    public Vector2 GetWorldToScreenPoint(Vector3 pos) => cam?.WorldToScreenPoint(pos) ?? Vector2.Zero;

    /// <inheritdoc />
    protected override void OnCreated()
    {
        Instance = this;
        IBattleCamera.Bind(Host, this);
        cam ??= GameObject.GetComponentInChildren<Camera2D>(includeInactive: true);
        camTr ??= cam?.Transform;
        screenSize = ViewSize();
        if (camTr is not null)
        {
            oriPosForShake = camTr.LocalPosition;
            oriRotForShake = camTr.LocalEulerAngles;
        }
    }

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        if (!isEnableFollow || TargetTr is null || TargetTr.GameObject.IsDestroyed)
        {
            return;
        }

        var t = TargetTr.Position;
        var p = tr.Position;
        var goal = new Vector3(t.X, t.Y, p.Z);
        if (minPos.X < maxPos.X)
        {
            goal.X = Math.Clamp(goal.X, minPos.X, maxPos.X);
        }

        if (minPos.Y < maxPos.Y)
        {
            goal.Y = Math.Clamp(goal.Y, minPos.Y, maxPos.Y);
        }

        tr.Position = Vector3.Lerp(p, goal, smoothing);
    }

    /// <inheritdoc />
    protected override void OnDisabled() => EndShake();

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        EndShake();
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }

        if (ReferenceEquals(IBattleCamera.Of(Host), this))
        {
            IBattleCamera.Bind(Host, null);
        }
    }

    private IEnumerator ShakeRoutine()
    {
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            if (passTime >= _endTime)
            {
                ActShakeRoutine = null;
                EndShake();
                yield break;
            }

            var step = Host.Time.DeltaTime;

            // Frozen game time holds the camera where the shake left it.
            if (passTime > dt && step > 0f && camTr is not null)
            {
                var (u, v) = InsideUnitCircle(Host.Services.Random);
                camTr.LocalPosition = new Vector3(u * magnitudePos, v * magnitudePos, oriPosForShake.Z);
                if (isShakeRotate)
                {
                    var turn = PerlinNoise2D.Sample((float)Host.Time.GameTime * magnitudeRot, 0f);
                    camTr.LocalEulerAngles = new Vector3(0f, 0f, turn);
                }
            }

            passTime += step;
        }
    }

    private void EndShake()
    {
        if (ActShakeRoutine is { IsRunning: true } running)
        {
            StopCoroutine(running);
        }

        ActShakeRoutine = null;
        if (camTr is not null)
        {
            camTr.LocalPosition = oriPosForShake;
            camTr.LocalEulerAngles = oriRotForShake;
        }

        passTime = duration = magnitudePos = magnitudeRot = 0f;
        _endTime = 0f;
    }

    private Vector2 ViewSize() => cam?.ViewSize ?? Vector2.Zero;

    // Maps of 4 rows or more get no extra rows; smaller ones count the rows the extra rows make them.
    private static Vector2 MapSize(CfgMap cfg, int smallRows) =>
        new(cfg.areaSize.X * cfg.mapXCnt, cfg.areaSize.Y * (cfg.mapYCnt > MapController.ExtraRowY ? cfg.mapYCnt : smallRows));

    private static (float U, float V) InsideUnitCircle(IRandomSource random)
    {
        var angle = random.Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(random.Range(0f, 1f));
        return (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }
}
