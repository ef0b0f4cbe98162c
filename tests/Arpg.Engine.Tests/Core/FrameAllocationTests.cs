using System.Collections;
using System.Numerics;
using Arpg.Engine.Testing;
using UiText = Arpg.Engine.Text;

namespace Arpg.Engine.Tests.Core;

/// <summary>Steady frames of a busy host allocate nothing (the benchmarks measure the cost).</summary>
public sealed class FrameAllocationTests
{
    [Fact]
    public void Steady_frames_of_moving_objects_sequences_and_tweens_allocate_nothing()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 1 });
        for (var i = 0; i < 200; i++)
        {
            new SceneObject(host, "mover").AddComponent<Mover>();
        }

        var frameWait = new WaitUntil(() => host.Time.FrameCount % 3 == 0);
        for (var i = 0; i < 100; i++)
        {
            var ticker = new SceneObject(host, "ticker").AddComponent<Ticker>();
            ticker.StartCoroutine(ticker.Loop(new WaitSeconds(0.05f + 0.45f * (i % 10) / 9f), new WaitRealSeconds(0.1f), frameWait));
        }

        for (var i = 0; i < 100; i++)
        {
            new SceneObject(host, "tweened").Transform.TweenLocalScale(2f, 0.25f + (i % 7) * 0.1f).WithLoops(-1, LoopType.Yoyo);
        }

        host.RunFrames(120);
        AllocationAssert.Steady(() => host.Step(), 600);
        Assert.Equal(100, host.RunningSequences);
    }

    [Fact]
    public void Steady_frames_of_a_dragged_list_with_hit_tests_and_drawing_allocate_nothing()
    {
        using var host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var canvas = new SceneObject(host, "screen", rect: true).AddComponent<Canvas>();
        var view = RectTransform.Create(canvas.RectTransform, "view", Vector2.Zero, new Vector2(600f, 400f));
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = RectTransform.Create(view, "content", Vector2.Zero, Vector2.One);
        scroll.MovementType = ScrollMovement.Elastic;
        var list = view.GameObject.AddComponent<ListView>();
        list.AddTemplate(new Template("Row", o =>
        {
            ((RectTransform)o.Transform).SizeDelta = new Vector2(580f, 40f);
            o.AddComponent<Image>();
            RectTransform.Create((RectTransform)o.Transform, "label", Vector2.Zero, new Vector2(300f, 36f)).GameObject.AddComponent<UiText>();
        }, rect: true));
        var labels = Enumerable.Range(0, 500).Select(i => "Row " + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        list.SetUp(labels.Length, (lv, i) =>
        {
            var row = lv.NewListViewItem("Row")!;
            row.GameObject.GetComponentInChildren<UiText>()!.Value = labels[i];
            return row;
        });
        var ui = UiSystem.Of(host);
        var drawn = new RenderList();
        var finger = new Vector2(360f, 700f);
        host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, finger, Vector2.Zero));
        var frame = 0;
        var firstRows = new HashSet<int>();

        void Frame()
        {
            var next = finger + new Vector2(0f, (frame++ / 200) % 2 == 0 ? -10f : 10f);
            host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, next, next - finger));
            finger = next;
            host.Step();
            ui.HitTest(new Vector2(360f, 640f));
            host.Render(drawn);
        }

        for (var i = 0; i < 400; i++)
        {
            Frame();
            firstRows.Add(list.FirstShownIndex);
        }

        AllocationAssert.Steady(Frame, 400);
        Assert.True(firstRows.Count > 10, "the list scrolled its rows");
    }

    private sealed class Mover : Component
    {
        protected override void OnUpdate()
        {
            var p = Transform.LocalPosition;
            p.Y += Host.Time.DeltaTime;
            Transform.LocalPosition = p;
        }
    }

    private sealed class Ticker : Component
    {
        public IEnumerator Loop(WaitSeconds game, WaitRealSeconds real, WaitUntil until)
        {
            while (true)
            {
                yield return game;
                yield return null;
                yield return real;
                yield return WaitEndOfFrame.Instance;
                yield return until;
                yield return WaitPhysicsStep.Instance;
            }
        }
    }
}
