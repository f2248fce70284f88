/*
 * Registers one scene and builds its whole object tree in a single pass when the host runs the
 * registered callback. Build makes the world part first, then a canvas, and hands each rectangle
 * returned by Card to the method that fills that card, so coordinates there count from the card's
 * own bottom left. Motion is left to the components these methods attach, such as Ticker and Sway,
 * which get their settings straight after being added. The slider and the chime button share one
 * audio source, and SliderCard also writes the listener's volume, which is static state.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using static Velmora.Desktop.UiParts;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>
/// A test card for the canvas pass (<c>--uitest</c>): over the placeholder's sky, six cards show
/// simple and sliced images with and without kept proportions, horizontal, vertical and radial fills,
/// rich text, a slider and a button that sound, a masked list scrolling past its edges, raw images and
/// a canvas group's alpha; a world-space badge swings in the corner, drawn through the camera; the
/// touch visualiser marks the held pointer and the touches.
/// </summary>
internal static class UiTestScene
{
    public const string Name = "Interface test";

    /// <summary>
    /// The three columns start at 60, 673 and 1286, a step of 613, so this width leaves gaps of 40.
    /// Changing it means moving the columns in Build too.
    /// </summary>
    private const float CardWidth = 573f;
    /// <summary>
    /// The width left between margins of 32 on both sides: 573 - 64 = 509, so content placed at x =
    /// 32 ends at 541.
    /// </summary>
    private const float Inner = CardWidth - 64f;

    private static readonly Color White = Color.white;

    public static void Register(GameHost host) => host.Scenes.Register(Name, _ => Build());

    private static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        // The orthographic size is half the view's height in world units, so dividing by 200 gives
        // a hundred canvas pixels per unit; a height of 1080 gives 5.4. The scale in WorldBadge
        // relies on this ratio.
        camera.OrthographicSize = Screen.Height / 200f;
        camera.BackgroundColor = new Color(0.1f, 0.06f, 0.19f);
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var sky = new SceneObject("Sky").AddComponent<SpriteRenderer>();
        sky.Sprite = TestSceneArt.Sky();
        sky.SortingOrder = -10;
        Bubbles();

        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        var audio = new SceneObject("Interface sounds").AddComponent<AudioSource>();
        audio.PlayOnAwake = false;

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<CanvasScaler>();

        Label("Title", canvas, "<b>Interface</b> test", 64, 958, 1100, 80, 64, White);
        Label("Subtitle", canvas, "Every picture and word below is a graphic on a canvas, drawn over the world in the canvas pass.",
            66, 912, 1500, 40, 27, White.WithAlpha(0.82f));

        ImagesCard(Card(canvas, "Images", 60, 470, 410));
        FillsCard(Card(canvas, "Fills", 673, 470, 410));
        RichTextCard(Card(canvas, "Rich text", 1286, 470, 410));
        SliderCard(Card(canvas, "Slider and button", 60, 70, 370), audio);
        MaskCard(Card(canvas, "Mask", 673, 70, 370));
        RawAndGroupCard(Card(canvas, "Raw images, group alpha", 1286, 70, 370));

        Label("Hint", canvas, "Drag the slider, press the button.   F11 or Alt+Enter: full screen", 0, 18, 1920, 36, 24,
            White.WithAlpha(0.62f), TextAnchor.MiddleCenter);

        WorldBadge(camera);
        TouchMarkers.Build();
    }

    /// <summary>
    /// The heading hangs from the top edge: its box starts 74 below it and is 44 high, leaving 30
    /// above. In a card 410 high it covers 336 to 380, and content has to stay under that.
    /// </summary>
    private static RectTransform Card(Canvas canvas, string title, float x, float y, float height)
    {
        var card = Image(title, canvas, UiTestArt.Card(), x, y, CardWidth, height).RectTransform;
        Label("Heading", card, title, 34, height - 74, Inner, 44, 32, UiTestArt.Ink, style: FontStyle.Bold);
        return card;
    }

    private static Text Caption(Component parent, string text, float x, float y, float width, TextAnchor alignment = TextAnchor.MiddleCenter)
        => Label("Caption", parent, text, x, y, width, 28, 21, UiTestArt.Muted, alignment);

    private static void ImagesCard(RectTransform card)
    {
        var mate = TestSceneArt.Mate(1);
        // Both wells show the same sprite in the same 249 by 176 box, so the only difference to
        // see is PreserveAspect. The second ends at 292 + 249 = 541, the card's inner right edge.
        foreach (var (x, preserve, caption) in new[] { (32f, false, "simple, stretched"), (292f, true, "preserve aspect") })
        {
            var well = Image("Well", card, UiTestArt.Frame(), x, 128, 249, 176, UiTestArt.Well);
            var picture = Dress(Stretched("Mate", well, 8f), mate);
            picture.PreserveAspect = preserve;
            Caption(card, caption, x, 94, 249);
        }

        float left = 32f;
        foreach (var (width, text, seat) in new[] { (104f, "Play", 0), (150f, "Options", 2), (231f, "Any width", 3) })
        {
            // The seat number becomes part of the sprite's name, giving each colour a name of its
            // own. The invariant culture keeps that name the same on every machine.
            var pill = Image("Pill", card, UiTestArt.Pill(seat.ToString(CultureInfo.InvariantCulture), TestSceneArt.SeatColors[seat]), left, 28, width, 54);
            Label("Label", pill, text, 0, 3, width, 48, 22, White, TextAnchor.MiddleCenter, FontStyle.Bold);
            // The pills run from left to right with gaps of 12: they start at 32, 148 and 310, and
            // the last ends at 541. The widths plus two gaps add up to Inner, so widening one
            // means narrowing another.
            left += width + 12f;
        }
    }

    private static void FillsCard(RectTransform card)
    {
        Image("Ring track", card, UiTestArt.Ring(track: true), 32, 128, 190, 190);
        // The moving ring takes exactly the rectangle of the faint track made before it, as do the
        // other fills below; move or resize the two together or the fill leaves its groove.
        var ring = Filled("Ring", card, UiTestArt.Ring(track: false), 32, 128, 190, 190, FillMethod.Radial360, origin: 2);
        var percent = Label("Percent", card, "", 32, 128, 190, 190, 36, UiTestArt.Ink, TextAnchor.MiddleCenter, FontStyle.Bold);
        Sweep(ring, 0.08f, 1f, 5f, 0f, percent);
        Caption(card, "radial 360", 32, 94, 190);

        Image("Gauge track", card, UiTestArt.Gauge(track: true), 240, 168, 150, 75);
        var gauge = Filled("Gauge", card, UiTestArt.Gauge(track: false), 240, 168, 150, 75, FillMethod.Radial180, origin: 0);
        Sweep(gauge, 0.15f, 0.9f, 3.2f, 0.3f, null);
        Caption(card, "radial 180", 240, 94, 150);

        for (int i = 0; i < 4; i++)
        {
            float x = 412 + i * 30;
            Image("Bar track", card, UiTestArt.Bar(track: true), x, 128, 22, 130);
            var bar = Filled("Bar", card, UiTestArt.Bar(track: false), x, 128, 22, 130, FillMethod.Vertical, origin: 0);
            // Period and phase both depend on the index, so the bars drift against each other
            // instead of moving as one: the periods are 1.1, 1.47, 1.84 and 2.21, the phases 0,
            // 0.21, 0.42 and 0.63.
            Sweep(bar, 0.2f, 1f, 1.1f + i * 0.37f, i * 0.21f, null);
        }
        Caption(card, "vertical", 404, 94, 128);

        Image("Progress track", card, UiTestArt.Progress(track: true), 32, 40, Inner, 32);
        var progress = Filled("Progress", card, UiTestArt.Progress(track: false), 32, 40, Inner, 32, FillMethod.Horizontal, origin: 0);
        Sweep(progress, 0.05f, 1f, 7f, 0.15f, null);
    }

    /// <summary>
    /// Dress may already have made the image sliced if its sprite has borders, so the type is set
    /// to filled after Image returns.
    /// </summary>
    private static EngineImage Filled(string name, Component parent, Sprite sprite, float x, float y, float width, float height, FillMethod method, int origin)
    {
        var image = Image(name, parent, sprite, x, y, width, height);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        return image;
    }

    /// <summary>
    /// Attaches a FillSweep to the image's own object and passes the settings on. The fill is also
    /// set to the low end here, so the image has a starting amount within the range. A null label
    /// means that no percentage text is handed over.
    /// </summary>
    private static void Sweep(EngineImage image, float low, float high, float period, float phase, Text? label)
    {
        var sweep = image.SceneObject.AddComponent<FillSweep>();
        sweep.Low = low;
        sweep.High = high;
        sweep.Period = period;
        sweep.Phase = phase;
        sweep.Label = label;
        image.FillAmount = low;
    }

    private static void RichTextCard(RectTransform card)
    {
        var paragraph = Label("Paragraph", card,
            "Runs can be <b>bold</b>, <i>italic</i> or <b><i>both</i></b>, in <color=#ff5d73>red</color>, <color=#3fa7ff>blue</color> "
            + "or <color=#2fb457>green</color>, <size=40>large</size> or <size=19>small</size>. Long lines wrap between words, "
            + "inside the box, with a little more room between lines than usual.",
            32, 132, Inner, 184, 26, UiTestArt.Ink, TextAnchor.UpperLeft);
        paragraph.LineSpacing = 1.12f;

        // Three wells and two gaps of 12 fill the inner width: (509 - 24) / 3 is about 161.7, so
        // they start at 32, 205.7 and 379.3 and end at 541.
        float width = (Inner - 24f) / 3f;
        var cases = new[] { ("Left", TextAnchor.MiddleLeft), ("Centre", TextAnchor.MiddleCenter), ("Right", TextAnchor.MiddleRight) };
        for (int i = 0; i < cases.Length; i++)
        {
            var (word, alignment) = cases[i];
            var well = Image("Well", card, UiTestArt.Frame(), 32 + i * (width + 12f), 40, width, 64, UiTestArt.Well);
            var text = Label(word, well, $"<b>{word}</b>\n<size=18>aligned</size>", 14, 0, width - 28, 64, 22, UiTestArt.Ink, alignment);
            text.LineSpacing = 0.95f;
        }
    }

    private static void SliderCard(RectTransform card, AudioSource audio)
    {
        Label("Volume", card, "Volume", 34, 238, 200, 40, 26, UiTestArt.Ink, style: FontStyle.Bold);
        var value = Label("Value", card, "", 34, 238, Inner, 40, 26, UiTestArt.Muted, TextAnchor.MiddleRight);

        var root = Box("Slider", card, 32, 182, Inner, 44);
        var track = Dress(Box("Track", root, 0, 10, Inner, 24), UiTestArt.Track());
        // Dress turns raycasts off, so the parts meant to receive the pointer, here the track and
        // the handle, have to turn them on again.
        track.RaycastTarget = true;
        var fillArea = Stretched("Fill Area", track.RectTransform);
        var fill = Dress(Stretched("Fill", fillArea), UiTestArt.TrackFill());
        var handleArea = Stretched("Handle Slide Area", root);
        // A stretched box's size delta is added to its parent's size, so this takes 12 off each
        // end: 509 becomes 485 wide, while the height stays 44.
        handleArea.SizeDelta = new Vector2(-24f, 0f);
        var handle = Dress(Stretched("Handle", handleArea), UiTestArt.Handle());
        // With the anchors stretched vertically the height is the parent's 44 plus 16, which makes
        // 60, equal to the 60 given for the width.
        handle.RectTransform.SizeDelta = new Vector2(60f, 16f);
        handle.RaycastTarget = true;

        var slider = root.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        // Captured by the listener and kept between calls. Starting at -1 lets the first change
        // sound even if the clock still reads zero.
        float lastTick = -1f;
        slider.OnValueChanged.AddListener(v =>
        {
            value.Content = (v * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";
            AudioListener.Volume = v;
            // Limits the ticks to one per 0.06 seconds during a drag. The label and the volume are
            // set before this return, so they follow changes that make no sound.
            if (Time.RealTimeSinceStartup - lastTick < 0.06f) return;
            lastTick = Time.RealTimeSinceStartup;
            // Over values from 0 to 1 the pitch rises from 0.75 to 1.5; at 0.7 it is 1.275.
            audio.Pitch = 0.75f + v * 0.75f;
            audio.PlayOneShot(UiTestSounds.Tick());
        });
        // Setting the value without notifying keeps the listener from running and ticking while
        // the scene is built. The label and the volume it would have set are therefore written by
        // hand below, and all three must agree.
        slider.SetValueWithoutNotify(0.7f);
        value.Content = "70%";
        AudioListener.Volume = 0.7f;

        var button = Image("Chime button", card, UiTestArt.Pill("chime", TestSceneArt.SeatColors[1]), 32, 56, 250, 72);
        button.RaycastTarget = true;
        Label("Label", button, "Play a chime", 0, 3, 250, 66, 26, White, TextAnchor.MiddleCenter, FontStyle.Bold);
        var press = button.SceneObject.AddComponent<Button>();
        press.TargetGraphic = button;
        press.OnClick.AddListener(() =>
        {
            // The source is shared with the slider, whose last tick leaves its own pitch behind,
            // so it is reset before the chime.
            audio.Pitch = 1f;
            audio.PlayOneShot(UiTestSounds.Chime());
        });
        button.SceneObject.AddComponent<PressTint>();
        Label("Note", card, "The slider sets the listener's volume; the button plays a synthesised chime.",
            304, 56, Inner - 272, 72, 20, UiTestArt.Muted);
    }

    private static void MaskCard(RectTransform card)
    {
        var viewport = Image("Viewport", card, UiTestArt.Frame(), 32, 36, Inner, 250, UiTestArt.Well);
        viewport.SceneObject.AddComponent<RectMask>();
        var lines = new[]
        {
            (0, "Player 1 joined the party"), (1, "Player 2 picked <b>Snowball Sprint</b>"), (2, "Player 3 scored <color=#2fb457><b>+3</b></color>"),
            (3, "Player 4 took the lead"), (0, "Player 1 found a <i>golden quill</i>"), (1, "Player 2 scored <color=#2fb457><b>+1</b></color>"),
            (2, "Player 3 is on a streak"), (3, "Player 4 won the round"),
        };
        const float row = 50f;
        float copy = lines.Length * row;
        // Two copies of the eight lines make the content 800 high in a well of 250. Placed at 250
        // - 800 = -550, its top meets the well's top, and after a full loop of 400 its bottom is
        // at -150, still below the well's edge.
        var content = Box("Content", viewport, 0, 250 - 2f * copy, Inner, 2f * copy);
        for (int n = 0; n < 2 * lines.Length; n++)
        {
            var (seat, text) = lines[n % lines.Length];
            // Rows are laid from the top down although y counts upwards: row 0 is at 750 and row
            // 8, the same line again, at 350.
            float y = 2f * copy - (n + 1) * row;
            Image("Dot", content, UiTestArt.Dot(), 18, y + 15, 20, 20, TestSceneArt.SeatColors[seat]);
            Label("Line", content, text, 52, y, Inner - 70, row, 23, UiTestArt.Ink);
        }
        var ticker = content.SceneObject.AddComponent<Ticker>();
        ticker.Speed = 36f;
        // The loop must equal one copy's height: after 400 units row 8 stands where row 0 began,
        // so the jump back shows the same picture.
        ticker.Loop = copy;
        Caption(card, "clipped to its well", 32, 304, Inner, TextAnchor.MiddleRight);
    }

    private static void RawAndGroupCard(RectTransform card)
    {
        var mosaic = UiTestArt.Mosaic();
        var whole = Box("Whole texture", card, 32, 128, 150, 150).SceneObject.AddComponent<RawImage>();
        whole.Texture = mosaic;
        whole.RaycastTarget = false;
        Caption(card, "raw image", 32, 94, 150);
        var quarter = Box("Quarter", card, 198, 128, 150, 150).SceneObject.AddComponent<RawImage>();
        quarter.Texture = mosaic;
        // Texture coordinates run from 0 to 1, so this takes half the width and half the height,
        // starting from the middle.
        quarter.UvRect = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        quarter.RaycastTarget = false;
        Caption(card, "top right quarter", 182, 94, 182);

        var panel = Image("Group", card, UiTestArt.Pill("group", TestSceneArt.SeatColors[0]), 372, 128, 137, 150);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var star = Image("Star", panel, TestSceneArt.Star(), 24, 46, 90, 90);
        star.PreserveAspect = true;
        Label("Word", panel, "<b>Fade</b>", 0, 10, 137, 40, 24, White, TextAnchor.MiddleCenter);
        // This caption hangs on the card and not on the panel, which keeps it outside the canvas
        // group, so it does not fade with the panel.
        var alpha = Caption(card, "", 362, 94, 157);
        var pulse = panel.SceneObject.AddComponent<GroupPulse>();
        pulse.Label = alpha;
        group.Alpha = 1f;

        Label("Note", card, "A canvas group multiplies the alpha of everything under it.", 32, 30, Inner, 48, 20, UiTestArt.Muted);
    }

    /// <summary>A badge on a world-space canvas, drawn after the camera's sprites and before the overlay.</summary>
    private static void WorldBadge(Camera camera)
    {
        var canvas = new SceneObject("World badge").AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldCamera = camera;
        var rt = canvas.RectTransform;
        rt.SizeDelta = new Vector2(300, 96);
        // One canvas unit is one canvas pixel at this camera's hundred pixels per world unit.
        canvas.Transform.LocalScale = new Vector3(0.01f);
        canvas.Transform.Position = new Vector3(6.95f, 4.3f, 0f);
        var pill = Dress(Stretched("Pill", canvas), UiTestArt.Pill("badge", TestSceneArt.SeatColors[3]));
        Label("Label", pill, "<b>World space</b>\n<size=18>through the camera</size>", 0, 4, 300, 88, 28, UiTestArt.Ink, TextAnchor.MiddleCenter);
        var sway = canvas.SceneObject.AddComponent<Sway>();
        sway.Degrees = 5f;
        sway.Period = 3.5f;
    }

    private static void Bubbles()
    {
        // The fixed seed repeats the same layout on each build. Every bubble draws five numbers in
        // order (x, y, scale, period, phase), so an added or reordered draw changes the bubbles
        // after it as well.
        var random = new Random(3);
        for (int i = 0; i < 10; i++)
        {
            var bubble = new SceneObject($"Bubble {i}").AddComponent<SpriteRenderer>();
            bubble.Sprite = TestSceneArt.Bubble();
            bubble.SortingOrder = -5;
            bubble.Transform.LocalPosition = new Vector3((float)(random.NextDouble() * 18 - 9), (float)(random.NextDouble() * 9.6 - 4.8), 0f);
            bubble.Transform.LocalScale = new Vector3(0.4f + (float)random.NextDouble() * 0.7f);
            var bob = bubble.SceneObject.AddComponent<Bob>();
            bob.Height = 0.2f;
            bob.Period = 3f + (float)random.NextDouble() * 3f;
            bob.Phase = (float)random.NextDouble();
        }
    }
}
