using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Traffico;

/// <summary>
/// The traffic game's level controller: it seats the cars for the player count, trims and places them,
/// scrolls the road and the traffic, and ranks the cars by the order they go out.
/// </summary>
public partial class ControllerTraffico : ControllerLivello
{
    public float velocitaCorsa;
    public float sogliaResetStrada;
    public float sogliaResetOstacoli;
    public List<MacchininaTraffico> macchinine = new();
    public OstacoloTraffico[] ostacoli = [];
    public Transform? strada;
    public Transform? posizioneCorsiaSinistra;
    public float collisionForce2;
    public float collisionForce3;
    public float collisionForce4;
    public AnimationCurve collisionCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public Transform[] positions2 = [];
    public Transform[] positions3 = [];
    public Transform[] positions4 = [];
    public float easySpeed;
    public float mediumSpeed;
    public float hardSpeed;
    public float easyCollisionForce;
    public float mediumCollisionForce;
    public float hardCollisionForce;

    /// <summary>The seats of the third and fourth car: one set for three or four players, another for the team match.</summary>
    public PostoMacchinina[] postiQuattroGiocatori = [];
    public PostoMacchinina[] postiSquadre = [];

    int PlayersCount => GameView.instance?.playersCount ?? 2;

    /// <summary>Seats run before any car's start step, so each car wakes with its seat, colour and joystick.</summary>
    protected override void Awake()
    {
        var posti = PlayersCount == 22 ? postiSquadre : postiQuattroGiocatori;
        for (int i = 0; i < posti.Length && i + 2 < macchinine.Count; i++)
            posti[i].Assegna(macchinine[i + 2]);
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        if (macchinine.Count > 1) macchinine[1].CPU = CPU;
        var spots = GetPositions();
        int tenute = PlayersCount <= 2 ? 2 : PlayersCount == 3 ? 3 : 4;
        for (int i = macchinine.Count - 1; i >= tenute; i--)
        {
            Destroy(macchinine[i].SceneObject);
            macchinine.RemoveAt(i);
        }
        for (int i = 0; i < spots.Length && i < macchinine.Count; i++)
            macchinine[i].Transform.Position = new Vector3(spots[i], 0f);
    }

    public override void Inizializza()
    {
        base.Inizializza();
        foreach (var car in macchinine)
        {
            car.canMove = car.canTap = true;
            car.frequenzaCPU = car.frequenzaCPUMinima * difficoltaCalcolataInversa;
        }
    }

    public Vector2[] GetPositions()
    {
        var spots = PlayersCount <= 2 ? positions2 : PlayersCount == 3 ? positions3 : positions4;
        return spots.Select(t => new Vector2(t.Position.X, t.Position.Y)).ToArray();
    }

    public float GetCollisionForce() => PlayersCount < 3 ? collisionForce2 : PlayersCount == 3 ? collisionForce3 : collisionForce4;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (strada)
        {
            var p = strada!.Position;
            p.X += dt * velocitaCorsa;
            if (p.X > sogliaResetStrada) p.X = -sogliaResetStrada;
            strada.Position = p;
        }
        foreach (var ostacolo in ostacoli)
        {
            if (!ostacolo.attivo) continue;
            var p = ostacolo.Transform.Position;
            p.X += dt * velocitaCorsa * ostacolo.velocita;
            if (p.X > sogliaResetOstacoli && posizioneCorsiaSinistra)
            {
                var start = posizioneCorsiaSinistra!.Position;
                p = new Vector3(start.X, p.Y, start.Z);
                ostacolo.Transform.Position = p;
                ostacolo.GeneraOstacolo();
                continue;
            }
            ostacolo.Transform.Position = p;
        }
    }
}
