using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.KnifeThrow;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

/// <summary>
/// Knife throwing on the shared match stage, seen through the main camera. Frames are 0.02 s, one physics
/// step each.
/// </summary>
public sealed class KnifeThrowStage : MatchStage<KnifeThrowController>
{
    public KnifeThrowStage()
        : base(new KnifeThrowGame(), mainCamera: true)
    {
    }

    public KnifeThrowController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(new KnifeThrowGame().Id), playersCount, difficulty);

    /// <summary>A match whose draw has ended: input is open and the first station is preparing.</summary>
    public KnifeThrowController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap, maxFrames: 2000);
        return level;
    }

    /// <summary>The station whose turn it is, once its knife is ready; none once the match is over.</summary>
    public KnifeSettings? WaitForReadyStation(KnifeThrowController level)
    {
        KnifeSettings? ready = null;
        Game.RunUntil(() => (ready = level.players.FirstOrDefault(s => s.isPrepared)) is not null || level.vinto, maxFrames: 1000);
        return ready;
    }

    /// <summary>Holds the trunk still, so a test can aim by turning it by hand.</summary>
    public static void StopTrunk() => Trunk.instance!.StopAllRoutines();

    /// <summary>Turns the trunk so its first apple stands straight between the centre and the station.</summary>
    public static void TurnAppleTowards(KnifeThrowController level, KnifeSettings station)
    {
        var p = level.apples.First(a => a).Transform.Position;
        float wanted = station.throwPosition!.Position.Y > 0f ? MathF.PI / 2f : -MathF.PI / 2f;
        var trunk = Trunk.instance!.Transform;
        trunk.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wanted - MathF.Atan2(p.Y, p.X)) * trunk.Rotation;
    }
}
