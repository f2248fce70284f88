using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Sottacqua;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

public class SottacquaComputerTests
{
    /// <summary>
    /// Gates at these x offsets from the camera's container (negative ids are switched off); the computer takes
    /// the nearest strictly within 10 units ahead, or none (-1 gives none here).
    /// </summary>
    [Theory]
    [InlineData(new[] { -1f, 0f, 10f, 12f }, -1)]
    [InlineData(new[] { 7f, 3f, 12f }, 1)]
    [InlineData(new[] { 0.5f, 9.9f }, 0)]
    [InlineData(new[] { -3f, 7f }, 1)]
    public void The_computer_looks_for_the_first_gate_within_ten_units_ahead_of_the_camera(float[] offsets, int expected)
    {
        using var mare = new Mare();
        var level = mare.StartPlaying(1);
        mare.ClearCourse();
        float x = level.containerCamera!.Position.X;
        var gates = offsets.Select(o => mare.Gate(x + MathF.Abs(o), 1f)).ToArray();
        for (int i = 0; i < offsets.Length; i++)
            if (offsets[i] < 0f) gates[i].SceneObject.SetActive(false);

        var found = mare.Fish(Player.BLUE).PrendiCheckPoint(10f);
        Assert.Equal(expected < 0 ? null : gates[expected], found);
    }

    /// <summary>
    /// The computer re-aims at the period of the difficulty: at a gate ahead when there is one, else at the open
    /// water point that moves with the camera.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 0.6f)]
    [InlineData(Difficulty.Medium, 0.35f)]
    [InlineData(Difficulty.Hard, 0.2f)]
    public void The_computer_re_aims_at_its_period_at_a_gate_or_else_at_open_water(Difficulty difficulty, float period)
    {
        using var mare = new Mare();
        var level = mare.StartPlaying(1, difficulty);
        mare.ClearCourse();
        var cpu = mare.Fish(Player.BLUE);
        Assert.True(cpu.IsCPU);
        Assert.Equal(period, cpu.PrendiFrequenzaControlloCPU());

        mare.Game.RunUntil(() => cpu.timerControlloCPU > 0f, maxFrames: 100);
        mare.Game.RunUntil(() => cpu.timerControlloCPU == 0f, maxFrames: 100);
        var toOpenWater = cpu.checkpointSenzaMeta!.Position - cpu.Transform.Position;
        AssertAlong(toOpenWater, cpu.DirezioneAttuale);

        var gate = mare.Gate(level.containerCamera!.Position.X + 4f, -4f);
        mare.Run(period - 0.06f);
        Assert.True(cpu.DirezioneAttuale.Y > -0.5f * cpu.DirezioneAttuale.Length(), "not yet re-aimed");
        mare.Run(0.1f);
        var toGate = gate.Position - cpu.Transform.Position;
        AssertAlong(toGate, cpu.DirezioneAttuale);
    }

    static void AssertAlong(Vector3 expected, Vector3 actual)
    {
        float cos = Vector3.Dot(Vector3.Normalize(expected with { Z = 0f }), Vector3.Normalize(actual));
        Assert.True(cos > 0.99f, $"{actual} is not along {expected}");
    }

    /// <summary>The pull is the offset to the target times the strength, capped at full deflection.</summary>
    [Theory]
    [InlineData(8f, 0.25f, 1f)]
    [InlineData(2f, 0.25f, 0.5f)]
    [InlineData(2f, 0.9f, 1f)]
    [InlineData(1f, 0.4f, 0.4f)]
    public void The_computer_pulls_with_the_offset_times_its_strength_capped_at_one(float distance, float strength, float pull)
    {
        using var mare = new Mare();
        var level = mare.StartPlaying(1);
        mare.ClearCourse();
        var cpu = mare.Fish(Player.BLUE);
        var start = new Vector2(level.containerCamera!.Position.X, 0f);
        mare.Gate(start.X + distance, 0f);
        cpu.pesce!.Rotation = Rotations.LookRotation(Vector3.UnitZ, Vector3.UnitX);
        level.ImpostaDifficolta(strength);

        // The same step under a full push of the stick, with the computer held off.
        level.canTap = false;
        mare.Place(cpu, start);
        cpu.Muovi(Vector2.UnitX);
        mare.Game.Frame();
        float full = cpu.rigidbodyPesce!.Velocity.Length();

        level.canTap = true;
        mare.Place(cpu, start);
        cpu.pesce.Rotation = Rotations.LookRotation(Vector3.UnitZ, Vector3.UnitX);
        cpu.timerControlloCPU = 10f;
        mare.Game.Frame();
        Assert.Equal(pull, cpu.rigidbodyPesce.Velocity.Length() / full, 2);
    }
}
