using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>The authored values of the colours, the sounds and the computer, set on their components.</summary>
public static class DotsBoxesTuning
{
    /// <summary>Older lines: a calm slate that reads on the paper and never looks like a seat's.</summary>
    static readonly Color LineStatic = new(0.36f, 0.38f, 0.47f);
    static readonly Color Night = new(0.10f, 0.11f, 0.18f);

    public static DotsBoxesColors Colors(SceneObject root)
    {
        var colors = root.AddComponent<DotsBoxesColors>();
        colors._lineStaticColor = LineStatic;
        (colors._redLineColor, colors._redBoxColor, colors._redBackgroundColor) = SeatColors(Player.RED);
        (colors._blueLineColor, colors._blueBoxColor, colors._blueBackgroundColor) = SeatColors(Player.BLUE);
        (colors._greenLineColor, colors._greenBoxColor, colors._greenBackgroundColor) = SeatColors(Player.GREEN);
        (colors._yellowLineColor, colors._yellowBoxColor, colors._yellowBackgroundColor) = SeatColors(Player.YELLOW);
        return colors;
    }

    /// <summary>
    /// From the seat's colour: the new line a shade deeper so it stands out on paper, the box a lighter
    /// tint so the lines round it still show, the background a deep tone of it behind the bright board.
    /// </summary>
    static (Color Line, Color Box, Color Background) SeatColors(Player seat)
    {
        var c = seat.GetColor();
        return (Color.Lerp(c, Color.black, 0.12f), Color.Lerp(c, Color.white, 0.3f), Color.Lerp(c, Night, 0.38f));
    }

    /// <summary>
    /// Eight pitches of one major scale: the lines on C, D, E and G, the boxes higher on A, B, C and D, so
    /// a capture sounds brighter than a stroke and every seat has a voice of its own.
    /// </summary>
    public static DotsBoxesAudio Audio(SceneObject root)
    {
        var audio = root.AddComponent<DotsBoxesAudio>();
        audio._lineCompletedSFX = Source(root, "Line sound", DotsBoxesSounds.Line());
        audio._boxCompletedSFX = Source(root, "Box sound", DotsBoxesSounds.Box());
        (audio._redLineSoundPitch, audio._redBoxSoundPitch) = (1f, 1.682f);
        (audio._blueLineSoundPitch, audio._blueBoxSoundPitch) = (1.122f, 1.888f);
        (audio._greenLineSoundPitch, audio._greenBoxSoundPitch) = (1.26f, 2f);
        (audio._yellowLineSoundPitch, audio._yellowBoxSoundPitch) = (1.498f, 2.245f);
        return audio;
    }

    /// <summary>
    /// Easy often misses a free box and feeds two-sided ones, Hard almost never does; the waits leave a
    /// person time to see the move, shorter as the computer gets stronger.
    /// </summary>
    public static DotsBoxesCPU Computer(SceneObject root)
    {
        var cpu = root.AddComponent<DotsBoxesCPU>();
        (cpu._findThreeLinerPercentageOnEasy, cpu._avoidTwoLinerPercentageOnEasy, cpu._delayToStartTurnOnEasy) = (0.45f, 0.35f, 1.0f);
        (cpu._findThreeLinerPercentageOnNormal, cpu._avoidTwoLinerPercentageOnNormal, cpu._delayToStartTurnOnNormal) = (0.75f, 0.7f, 0.8f);
        (cpu._findThreeLinerPercentageOnHard, cpu._avoidTwoLinerPercentageOnHard, cpu._delayToStartTurnOnHard) = (0.97f, 0.92f, 0.6f);
        return cpu;
    }

    static AudioSource Source(SceneObject root, string name, AudioClip clip)
    {
        var source = SceneParts.Child(name, root.Transform).AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = false;
        return source;
    }
}
