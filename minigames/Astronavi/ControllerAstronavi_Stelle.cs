using System.Collections;
using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Astronavi;

public partial class ControllerAstronavi
{
    public void PrendiStella(Transform starPosition, Giocatore giocatore)
        => Prendi(star1, star1Collider, effect1Transform, collectStarEffect, starPosition, giocatore, CreaStella);

    public void CollectStar2(Transform starPosition, Giocatore giocatore)
        => Prendi(star2, star2Collider, effect2Transform, collectStarEffect2, starPosition, giocatore, CreateStar2);

    /// <summary>
    /// A star whose collider is already off was taken earlier in the same step, or is still coming and
    /// going: only the first ship to touch it scores and schedules the next one.
    /// </summary>
    void Prendi(SceneObject? stella, CircleCollider2D? collider, Transform? effetto, ParticleSystem? burst,
        Transform starPosition, Giocatore giocatore, Action prossima)
    {
        if (collider is not { Enabled: true }) return;
        if (effetto) effetto!.Position = starPosition.Position;
        if (burst) burst!.Main.StartColor = GetEffectColor(giocatore);
        collider.Enabled = false;
        burst?.Play();
        suonoStella?.Play(1f, 0f, 0.5f, 0, false, true);
        if (stella)
        {
            var nascondi = stella!;
            TovaskTween.Scala(nascondi, 0f, velocitaUscita).SetCurvaAnimazione(TipoCurvaAnimazione.BackIn)
                .SetOnComplete(() => nascondi.SetActive(false));
        }
        if (AumentaPunteggioGiocatore(giocatore, 1, true, null, 0f, TipoCalcoloDifficolta.Elastico))
        {
            GameFinished(0f, false);
            return;
        }
        if (blueSpaceship) blueSpaceship!.difficolta = difficoltaCalcolata;
        ProgrammaStella(prossima);
    }

    public void CreaStella()
    {
        if (star1) StartRoutine(ComparsaStella(star1!, star1Collider, star2, true));
    }

    public void CreateStar2()
    {
        if (spawnStar2 && star2) StartRoutine(ComparsaStella(star2!, star2Collider, star1, false));
    }

    IEnumerator ComparsaStella(SceneObject stella, CircleCollider2D? collider, SceneObject? altra, bool prima)
    {
        if (prima) Log.Warning("called");
        suonoStellaCreata?.Play(1f, 0f, 1f, 0, false, true);
        var p = PosizioneLibera(altra ? altra!.Transform.Position : stella.Transform.Position);
        stella.Transform.Position = p;
        if (!prima) Log.Warning("2 Decided to Stay at: " + string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2})", p.X, p.Y, p.Z));
        stella.Transform.LocalScale = Vector3.Zero;
        stella.SetActive(true);
        TovaskTween.Scala(stella, 1f, velocitaEntrata).SetCurvaAnimazione(animationCurve);
        yield return new WaitForSeconds(velocitaEntrata);
        if (collider) collider!.Enabled = true;
    }

    /// <summary>
    /// Draws points of the star area until one is clear of ship after ship. The authored distances leave
    /// room for a star wherever the ships are, so the draw always ends.
    /// </summary>
    public Vector3 PosizioneLibera(Vector3 altraStella)
    {
        var p = PuntoCasuale();
        foreach (var ship in playerList)
        {
            if (!ship) continue;
            while (Vector3.Distance(p, ship.Transform.Position) <= circleDetectionSize || CheckDistanceFromPlayerShipAndStar(p, altraStella))
                p = PuntoCasuale();
        }
        return p;
    }

    Vector3 PuntoCasuale() => topMaxSpawn && botMaxSpawn
        ? TovaskFramework.RandomInsideBox(topMaxSpawn!.Position, botMaxSpawn!.Position)
        : Vector3.Zero;

    /// <summary>True when the point is too close to a ship, or to the other star, in the plane.</summary>
    public bool CheckDistanceFromPlayerShipAndStar(Vector3 position, Vector3 target)
    {
        var punto = new Vector2(position.X, position.Y);
        foreach (var ship in playerList)
        {
            if (!ship) continue;
            var nave = ship.Transform.Position;
            if (Vector2.Distance(punto, new Vector2(nave.X, nave.Y)) < distanceStarAndShip) return true;
            if (Vector2.Distance(punto, new Vector2(target.X, target.Y)) < distanceBetweenStars) return true;
        }
        return false;
    }
}
