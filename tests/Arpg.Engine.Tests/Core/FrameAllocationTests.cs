/*
 * Each test builds a busy host, defines what one frame of it does and hands that to
 * `AllocationAssert.Steady`, which warms it up and then measures it. Whatever a frame needs, such
 * as waits, labels, callbacks and draw lists, is therefore made beforehand and reused. Each test
 * also checks afterwards that the load was real, because an idle host would pass as well. The
 * private components at the end supply that load: `Mover` and `Ticker` for the first test, `Popup`
 * for the pooled one.
 */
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

        // One wait object serves all the tickers; its condition holds on every third frame.
        var frameWait = new WaitUntil(() => host.Time.FrameCount % 3 == 0);
        for (var i = 0; i < 100; i++)
        {
            var ticker = new SceneObject(host, "ticker").AddComponent<Ticker>();
            // The wait objects are made once per ticker and yielded again on each round, since
            // making them inside the loop would allocate. Game waits run from 0.05 s (i % 10 = 0)
            // to 0.5 s (9), so the tickers do not all resume on the same frame.
            ticker.StartCoroutine(ticker.Loop(new WaitSeconds(0.05f + 0.45f * (i % 10) / 9f), new WaitRealSeconds(0.1f), frameWait));
        }

        for (var i = 0; i < 100; i++)
        {
            // Durations from 0.25 s to 0.85 s spread the turning points of the loops over many
            // frames.
            new SceneObject(host, "tweened").Transform.TweenLocalScale(2f, 0.25f + (i % 7) * 0.1f).WithLoops(-1, LoopType.Yoyo);
        }

        host.RunFrames(120);
        AllocationAssert.Steady(() => host.Step(), 600);
        // All the tickers must still be running; one that had stopped would have made the measured
        // frames cheaper.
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
        // The texts are made in advance, because building a string in the row callback would count
        // as an allocation of the frame that shows the row.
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
        // The finger goes down once and is never lifted, so all later frames belong to one long
        // drag.
        host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, finger, Vector2.Zero));
        var frame = 0;
        var firstRows = new HashSet<int>();

        void Frame()
        {
            // The finger moves 10 units a frame one way for 200 frames and back for the next 200.
            // A window of 400 frames is thus one full cycle and ends where it began.
            var next = finger + new Vector2(0f, (frame++ / 200) % 2 == 0 ? -10f : 10f);
            host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, next, next - finger));
            finger = next;
            host.Step();
            ui.HitTest(new Vector2(360f, 640f));
            host.Render(drawn);
        }

        // One full cycle before measuring. The shown indices are gathered here and not in `Frame`,
        // where the growing set would itself allocate.
        for (var i = 0; i < 400; i++)
        {
            Frame();
            firstRows.Add(list.FirstShownIndex);
        }

        AllocationAssert.Steady(Frame, 400);
        Assert.True(firstRows.Count > 10, "the list scrolled its rows");
    }

    [Fact]
    public void Spawning_and_recycling_pooled_objects_with_their_tweens_and_sequences_every_frame_allocates_nothing()
    {
        // Five floating numbers a frame, each living 0.9 s: about 270 on at a time, taken from and given back to a pool.
        using var host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var canvas = new SceneObject(host, "field", rect: true).AddComponent<Canvas>();
        var idle = new Stack<Popup>();
        var hitPoint = new SceneObject(host, "hit").Transform;
        var list = new RenderList();
        var spawned = 0;

        void Frame()
        {
            for (var i = 0; i < 5; i++)
            {
                // New popups are made only while the stack is empty. Once the first ones have
                // ended, after about 54 frames, the stack supplies them all, which falls within
                // the 120 warm-up frames.
                var popup = idle.Count > 0 ? idle.Pop() : Popup.Make(canvas, idle);
                popup.GameObject.SetActive(true);
                // Numbers run through 97 values from 0 to 96 * 1013 = 97248, so their length
                // varies; one popup in five is critical.
                popup.Show(hitPoint, spawned++ % 97 * 1013, i == 0);
            }

            host.Step();
            list.Clear();
            host.Render(list);
        }

        AllocationAssert.Steady(Frame, 120);
        // At 60 frames a second the 0.9 s sequences make 5 * 54 = 270, and the separate 0.1 s
        // rotation tweens add about 5 * 6 = 30.
        Assert.InRange(host.Tweens.Count, 270, 310);
        Assert.True(idle.Count > 0, "popups went back to the pool");
        Assert.True(host.Tweens.PooledCount > 0, "tween objects went back to their pools");
    }

    /// <summary>A pooled floating number: it jumps, grows, waits, fades and switches itself off, back into its pool.</summary>
    private sealed class Popup : Component
    {
        private Stack<Popup> _pool = null!;
        private RectTransform _textTr = null!;
        private UiText _text = null!;
        private Transform? _follow;
        private TweenSequence _seq;
        /// <summary>
        /// Both callbacks are created once in `Make`, because a lambda written in `Show` would
        /// allocate a closure on each spawn.
        /// </summary>
        private Action _switchOff = null!;
        private Action _flash = null!;

        public static Popup Make(Canvas canvas, Stack<Popup> pool)
        {
            var tr = RectTransform.Create(canvas.RectTransform, "popup", Vector2.Zero, new Vector2(200f, 60f));
            var textTr = RectTransform.Create(tr, "text", Vector2.Zero, new Vector2(200f, 60f));
            var popup = tr.GameObject.AddComponent<Popup>();
            popup._pool = pool;
            popup._textTr = textTr;
            popup._text = textTr.GameObject.AddComponent<UiText>();
            popup._switchOff = () => popup.GameObject.SetActive(false);
            popup._flash = () => popup._text.Color = Color.White;
            return popup;
        }

        public void Show(Transform follow, int number, bool critical)
        {
            _follow = follow;
            _text.SetNumber(number);
            // Setting the whole colour also brings back the alpha that the previous showing faded
            // to 0; position and scale are reset below for the same reason.
            _text.Color = critical ? Color.Red : Color.White;
            _textTr.LocalPosition = Vector3.Zero;
            _textTr.LocalScale = new Vector3(0.7f);

            // Long ended by now, its objects reused by other popups: this must stop nothing.
            _seq.Kill();
            // Timeline: the jump takes 0 to 0.4 s with the growth beside it until 0.25 s, a pause
            // lasts to 0.6 s, the fade to 0.9 s, and then the popup switches itself off. The flash
            // is inserted at 0.1 s.
            _seq = Host.Tweens.Sequence()
                .Append(_textTr.TweenLocalJump(new Vector3(number % 60 - 30f, 90f, 0f), 30f, 1, 0.4f).Relative().WithEase(Ease.OutSine))
                .Join(_textTr.TweenLocalScale(critical ? 1.5f : 1f, 0.25f))
                .AppendInterval(0.2f)
                .Append(_text.TweenAlpha(0f, 0.3f))
                .InsertCallback(0.1f, _flash)
                .AppendCallback(_switchOff);
            // This tween is outside the sequence, so killing the sequence does not stop it; it is
            // over at 0.1 s, long before the popup returns to the pool.
            _textTr.TweenLocalRotationZ(critical ? 10f : 0f, 0.1f);
        }

        protected override void OnLateUpdate()
        {
            if (_follow is not null)
            {
                // Only the root follows the target. The tweens move the text below it, so the two
                // never write the same position.
                Transform.Position = _follow.Position;
            }
        }

        /// <summary>
        /// Switching the object off is the one way back into the pool, and it is reached from the
        /// sequence's own last callback. The target is let go and the sequence killed before the
        /// push, so a popup on the stack holds neither.
        /// </summary>
        protected override void OnDisabled()
        {
            _follow = null;
            _seq.Kill();
            _pool.Push(this);
        }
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
