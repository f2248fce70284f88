using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The match screen's six victory views, one per seat, as a scene builder places them under a full-screen
/// interface rectangle. Each view spans the whole screen; the seats across the table (blue, yellow, second
/// blue) have theirs turned half a turn, so each panel reads upright from its own side. In the corner layout
/// red sits bottom right and blue top left; green (bottom left) and yellow (top right) keep their corners,
/// and the second seats keep the halves of their teams.
/// </summary>
public static class VictoryViewsSetup
{
    /// <summary>Canvas units between the screen's edge or middle and a panel.</summary>
    const float PanelInset = 16f;
    const float MedalSize = 240f;
    const float BandHeight = 110f;
    const float WinnerTextSize = 84;
    /// <summary>How hard the confetti is pulled back toward the panel's bottom, in canvas units per second squared.</summary>
    const float ConfettiFall = 760f;

    static readonly Color textColor = Color.white;
    static readonly Color numberColor = new(0.22f, 0.16f, 0.1f);
    static readonly Color textShadow = new(0f, 0f, 0f, 0.35f);

    /// <returns>The views in seat order, red first.</returns>
    public static GameVictoryView[] Build(Transform parent)
    {
        var views = new GameVictoryView[6];
        foreach (var seat in Enum.GetValues<Player>())
            views[(int)seat - 1] = BuildView(parent, seat);
        return views;
    }

    static GameVictoryView BuildView(Transform parent, Player seat)
    {
        var frame = UiBoxes.Stretched("Victory " + seat, parent);
        if (FacesOtherSide(seat)) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));

        var corner = UiBoxes.Stretched("Corner", frame.Transform);
        var background = UiBoxes.Stretched("Background", corner.Transform, PanelInset).SceneObject.AddComponent<Image>();
        background.Sprite = VictoryArt.Panel();
        background.Type = ImageType.Sliced;
        background.Color = seat.GetColor();
        background.RaycastTarget = false;

        var particles = new List<SceneObject?> { Confetti(corner, seat), Sparkles(corner, seat) };
        var medal = Medal(corner.Transform);
        var text = WinnerText(corner.Transform);

        var view = frame.SceneObject.AddComponent<GameVictoryView>();
        view.player = seat;
        view._victoryCorner = corner;
        view._victoryBackground = background;
        view._victoryParticles = particles;
        view._victoryMedal = medal;
        view._victoryText = text.SceneObject;
        AuthoredLayout(view);
        // Hidden from the start, so nothing plays or shows before a sequence asks for it.
        view.Hide();
        return view;
    }

    static bool FacesOtherSide(Player seat) => seat is Player.BLUE or Player.YELLOW or Player.BLUE2;

    /// <summary>Red and blue are laid out again by every sequence; the others keep this one.</summary>
    static void AuthoredLayout(GameVictoryView view)
    {
        var corner = view._victoryCorner!;
        switch (view.player)
        {
            case Player.GREEN or Player.YELLOW:
                corner.AnchorMin = Vector2.Zero;
                corner.AnchorMax = new Vector2(0.5f, 0.5f);
                corner.Pivot = Vector2.One;
                corner.AnchoredPosition = Vector2.Zero;
                break;
            default:
                view.SetScreenHalfLayout();
                break;
        }
    }

    static GameVictoryMedal Medal(Transform corner)
    {
        var root = Box("Medal", corner, new Vector2(0.5f, 0.58f), new Vector2(MedalSize));
        var audio = root.SceneObject.AddComponent<AudioSource>();
        audio.Clip = VictorySounds.Medal();
        audio.PlayOnAwake = true;

        var band = Box("Band", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(MedalSize * 0.66f, BandHeight));
        band.Pivot = new Vector2(0.5f, 0f);
        band.AnchoredPosition = new Vector2(0f, MedalSize * 0.3f);
        Picture(band, VictoryArt.Band(), Color.white);
        var bandAnimation = Grow(band.SceneObject, new Vector3(1f, 0f, 1f), delay: 0.1f);

        var coin = Box("Coin", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(MedalSize));
        var coinAnimation = Grow(coin.SceneObject, Vector3.Zero, delay: 0f);
        var border = Picture(Box("Border", coin.Transform, new Vector2(0.5f, 0.5f), new Vector2(MedalSize)), VictoryArt.CoinBorder(), Color.white);
        var inner = Picture(Box("Inner", coin.Transform, new Vector2(0.5f, 0.5f), new Vector2(MedalSize)), VictoryArt.CoinInner(), Color.white);
        var number = Label(Box("Number", coin.Transform, new Vector2(0.5f, 0.5f), new Vector2(MedalSize)), "1", 120, numberColor);

        var medal = root.SceneObject.AddComponent<GameVictoryMedal>();
        medal._coinBorder = border;
        medal._coinInner = inner;
        medal._positionNumber = number;
        medal._coinAnimation = coinAnimation;
        medal._bandAnimation = bandAnimation;
        medal._medalSFX = audio;
        medal.SetAnimationScales(Vector3.One);
        return medal;
    }

    static Text WinnerText(Transform corner)
    {
        var text = Label(Box("Winner Text", corner, new Vector2(0.5f, 0.16f), new Vector2(900f, 120f)), "WINNER!", (int)WinnerTextSize, textColor);
        var shadow = text.SceneObject.AddComponent<Shadow>();
        shadow.EffectColor = textShadow;
        shadow.EffectDistance = new Vector2(4f, -5f);
        return text;
    }

    /// <summary>Flakes thrown up from the panel's bottom edge that fall back, in the seat's colour.</summary>
    static SceneObject Confetti(RectTransform corner, Player seat)
    {
        var system = Particles("Confetti", corner.Transform, new Vector2(0.5f, 0f), seat, VictoryArt.Confetti());
        system.Main.StartLifetime = new MinMaxCurve(1.4f, 2.2f);
        system.Main.StartSpeed = new MinMaxCurve(420f, 720f);
        system.Main.StartSize = new MinMaxCurve(18f, 30f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        FallInPanel(system, ConfettiFall);
        system.Emission.RateOverTime = 40f;
        system.Shape.ShapeType = ParticleSystemShapeType.Cone;
        system.Shape.Angle = 28f;
        system.Shape.Radius = 120f;
        system.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        system.RotationOverLifetime.Enabled = true;
        system.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-360f, 360f);
        return system.SceneObject;
    }

    /// <summary>Soft sparks that drift out of the medal's place.</summary>
    static SceneObject Sparkles(RectTransform corner, Player seat)
    {
        var system = Particles("Sparkles", corner.Transform, new Vector2(0.5f, 0.58f), seat, VictoryArt.Spark());
        system.Main.StartLifetime = new MinMaxCurve(0.7f, 1.2f);
        system.Main.StartSpeed = new MinMaxCurve(90f, 240f);
        system.Main.StartSize = new MinMaxCurve(20f, 44f);
        system.Emission.RateOverTime = 24f;
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = MedalSize * 0.5f;
        FadeOut(system);
        return system.SceneObject;
    }

    /// <summary>
    /// A looping system placed by an anchor of the panel that plays whenever it is switched on. It is drawn
    /// with the match canvas, whose world is the screen: sizes, speeds and distances are canvas units.
    /// </summary>
    static ParticleSystem Particles(string name, Transform corner, Vector2 anchor, Player seat, Sprite sprite)
    {
        var box = Box(name, corner, anchor, Vector2.Zero);
        var system = box.SceneObject.AddComponent<ParticleSystem>();
        system.Main.Looping = true;
        system.Main.PlayOnAwake = true;
        system.Main.MaxParticles = 200;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.Local;
        system.Main.StartColor = seat.GetColor();
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        return system;
    }

    /// <summary>
    /// A pull toward the panel's own bottom, which world gravity is not for the views turned to the far
    /// side: a velocity that grows with age, so a particle of lifetime L falls at <paramref name="pull"/>.
    /// </summary>
    static void FallInPanel(ParticleSystem system, float pull)
    {
        var lifetime = (system.Main.StartLifetime.ConstantMin + system.Main.StartLifetime.ConstantMax) * 0.5f;
        system.Main.GravityModifier = 0f;
        system.VelocityOverLifetime.Enabled = true;
        system.VelocityOverLifetime.Space = ParticleSystemSimulationSpace.Local;
        system.VelocityOverLifetime.Y = new MinMaxCurve(-pull * lifetime, AnimationCurve.Linear(0f, 0f, 1f, 1f));
    }

    static void FadeOut(ParticleSystem system)
    {
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
    }

    /// <summary>A transition that grows the object from <paramref name="from"/> to its own scale with a small overshoot.</summary>
    static Transizione Grow(SceneObject target, Vector3 from, float delay)
    {
        var transition = target.AddComponent<Transizione>();
        transition.animazioneEntrata.SCALA = true;
        transition.animazioneEntrata.scala.scala = from;
        transition.animazioneEntrata.scala.parametri = new ParametriAnimazione(delay, 0.35f, CurvaAnimazione.BackOut());
        return transition;
    }

    /// <summary>A box of a fixed size centred on an anchor point of its parent.</summary>
    static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 size) => UiBoxes.Anchored(name, parent, anchor, size.X, size.Y);

    static Image Picture(RectTransform box, Sprite sprite, Color color) => UiParts.Dress(box, sprite, color);

    static Text Label(RectTransform box, string content, int size, Color color)
    {
        var text = UiParts.Write(box, content, size, color, TextAnchor.MiddleCenter, FontStyle.Bold);
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return text;
    }
}
