using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Archery;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Archery;

/// <summary>
/// Archery on the shared match stage, seen through the main camera. Frames are 0.02 s; device fingers drive
/// the bows' pads.
/// </summary>
public sealed class ArcheryStage : MatchStage<ControllerArchery>
{
    public ArcheryStage(int seed = 7)
        : base(new ArcheryGame(), seed, mainCamera: true)
    {
    }

    public ControllerArchery StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(ArcheryGame.GameId), playersCount, difficulty);

    /// <summary>A match whose countdown has ended and whose first pattern stands, every bow nocked.</summary>
    public ControllerArchery StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap && level.bowsPlaying.All(b => b.frecciaIncoccata), maxFrames: 1000);
        return level;
    }

    /// <summary>
    /// A finger down on the bow's centre, dragged to <paramref name="offset"/> from it and held there for
    /// <paramref name="holdFrames"/> frames, then lifted: the bow turns, draws and shoots.
    /// </summary>
    public void Drag(ArcoArchery bow, Vector3 offset, int fingerId, int holdFrames = 60)
    {
        var centre = bow.centro!.Position;
        Game.Input.Touch(fingerId, Pixel(centre));
        Game.Frame();
        Game.Input.Touch(fingerId, Pixel(centre + offset));
        for (int i = 0; i < holdFrames; i++) Game.Frame();
        Game.Input.Lift(fingerId);
        Game.Frame();
    }

    /// <summary>Drags so the bow points at <paramref name="world"/>: the finger goes the opposite way, below the bow.</summary>
    public void ShootAt(ArcoArchery bow, Vector3 world, int fingerId, int holdFrames = 60)
    {
        var aim = Vector3.Normalize(world - bow.centro!.Position);
        Drag(bow, -aim, fingerId, holdFrames);
    }
}

/// <summary>Puts one pattern of the template in play at once, the others out of the draw.</summary>
public static class ArcheryPatternsInPlay
{
    public static SchemaArchery Use(ArcheryStage stage, ControllerArchery level, string name)
    {
        foreach (var bow in level.bowsPlaying) bow.SvuotaFaretra();
        foreach (var other in level.schemi) other.DisattivaBersagli(false);
        var schema = level.schemi.Single(s => s.SceneObject.Name == "Pattern " + name);
        level.schemi = [schema];
        level.IniziaSchema();
        stage.Game.RunUntil(() => level.bowsPlaying.All(b => b.frecciaIncoccata) && schema.listaBersagli.All(t => t.myCollider!.Enabled), maxFrames: 200);
        return schema;
    }
}
