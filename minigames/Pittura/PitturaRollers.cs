using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pittura;

/// <summary>
/// One seat's roller: a round body on the floor, the turning body whose forward axis is the drive, the
/// frame and the scrolling drum on a child laid flat again, the paint trail on the painting's layer, and
/// the speed sparks and paint bomb. Its joystick's hold drives it and its release stops the drum.
/// </summary>
public static class PitturaRollers
{
    /// <summary>Drive force per second of frame time: with the drag of 2, alone it would pass 5 units a second; the cap holds it.</summary>
    public const float VelocitaMovimento = 600f;
    const float Attrito = 2f;
    /// <summary>Units a second: the floor's width in under three seconds.</summary>
    public const float VelocitaMassima = 4.5f;
    /// <summary>Share of the turn per second: a half turn in about a third of a second.</summary>
    public const float VelocitaGirata = 9f;
    /// <summary>Drum heights scrolled per second at full stick.</summary>
    public const float VelocitaRotazioneTexture = 3f;
    /// <summary>The speed power-up: a harder push, less drag and a higher cap, about half again as fast.</summary>
    public const float VelocitaDurantePowerUp = 900f;
    public const float LinearDragDurantePowerUp = 1.5f;
    public const float VelocitaMassimaDurantePowerUp = 7f;
    /// <summary>The grow power-up's scale: a stripe 1.6 times as wide.</summary>
    public const float ScalaIngrandimento = 1.6f;
    public const float DurataPowerUp = 5f;

    /// <summary>The drum's length across the stripe it paints, and its depth along the roll.</summary>
    public const float LunghezzaRullo = 1f;
    const float SpessoreRullo = 0.42f;
    const float RaggioCorpo = 0.55f;
    /// <summary>Seconds a trail point lasts: the painting keeps the paint, the trail only needs to reach the next frame.</summary>
    const float DurataTraccia = 0.6f;

    static readonly Dictionary<Player, Vector2> partenze = new()
    {
        [Player.RED] = new(-4.5f, -3f),
        [Player.YELLOW] = new(4.5f, -3f),
        [Player.GREEN] = new(-4.5f, 3f),
        [Player.BLUE] = new(4.5f, 3f),
    };

    public static RulloPittura Build(Transform players, ControllerPittura controller, Player seat, JoystickMobile joystick, Material material)
    {
        var obj = new SceneObject("Roller " + seat);
        obj.Transform.SetParent(players, false);
        var start = partenze[seat];
        obj.Transform.LocalPosition = new Vector3(start, 0f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Drag = Attrito;
        body.Mass = 1f;
        body.FreezeRotation = true;
        obj.AddComponent<CircleCollider2D>().Radius = RaggioCorpo;
        var limite = obj.AddComponent<LimitaVelocita>();
        limite.velocitaMassima = VelocitaMassima;

        var mesh = new SceneObject("Body");
        mesh.Transform.SetParent(obj.Transform, false);
        // Facing along the floor toward the middle, with the floor's normal as up.
        mesh.Transform.LocalRotation = Rotations.LookRotation(new Vector3(-MathF.Sign(start.X), 0f, 0f), new Vector3(0f, 0f, -1f));
        var look = new SceneObject("Look");
        look.Transform.SetParent(mesh.Transform, false);
        // Lays the pictures back in the floor's plane: their up along the drive, their right across it.
        look.Transform.LocalRotation = Rotations.AngleAxis(90f, Vector3.UnitX);
        var frame = SceneParts.Sprite(look, "Frame", PitturaArt.RollerFrame(), Vector3.Zero, 20).GetComponent<SpriteRenderer>()!;
        var drum = new SceneObject("Drum");
        drum.Transform.SetParent(look.Transform, false);
        var cover = drum.AddComponent<QuadRenderer>();
        cover.Size = new Vector2(LunghezzaRullo, SpessoreRullo);
        cover.Texture = PitturaArt.RollerDrum();
        cover.TextureScale = new Vector2(1f, 0.5f);
        cover.ScrollVelocity = new Vector2(0f, -1f);
        cover.ScrollSpeedProperty = RulloPittura.ProprietaVelocita;
        // A paint-soaked drum in the seat's colour.
        cover.Color = Color.Lerp(seat.GetColor(), Color.white, 0.2f);
        cover.SortingOrder = 21;
        cover.SharedMaterial = material;

        var trailObject = new SceneObject("Trail") { Layer = PitturaTemplate.LayerPittura };
        trailObject.Transform.SetParent(obj.Transform, false);
        var trail = trailObject.AddComponent<TrailRenderer>();
        trail.Time = DurataTraccia;
        trail.MinVertexDistance = 0.05f;
        trail.WidthMultiplier = LunghezzaRullo;
        trail.ColorGradient = Gradient.Between(seat.GetColor(), seat.GetColor());

        var roller = obj.AddComponent<RulloPittura>();
        roller.giocatore = seat.ToGiocatore();
        roller.velocitaMovimento = VelocitaMovimento;
        roller.velocitaGirata = VelocitaGirata;
        roller.velocitaRotazioneTexture = VelocitaRotazioneTexture;
        roller.controller = controller;
        roller.myRigid = body;
        roller.meshRullo = mesh.Transform;
        roller.materialeRulloBase = material;
        roller.meshTextureRullo = cover;
        roller.spriteRullo = frame;
        roller.scriptLimitaVelocita = limite;
        roller.particelleVelocita = PitturaParticles.Speed(obj.Transform);
        roller.particelleBomba = PitturaParticles.Bomb(obj.Transform, seat.GetColor(), PitturaTemplate.LayerPittura);
        roller.trail = trail;
        roller.durataVelocita = DurataPowerUp;
        roller.durataIngrandimento = DurataPowerUp;
        roller.scalaIngrandimento = ScalaIngrandimento;
        roller.velocitaDurantePowerUp = VelocitaDurantePowerUp;
        roller.linearDragDurantePowerUp = LinearDragDurantePowerUp;
        roller.velocitaMassimaDurantePowerUp = VelocitaMassimaDurantePowerUp;
        roller.larghezzaTraccia = LunghezzaRullo;
        roller.joystick = joystick;
        return roller;
    }
}
