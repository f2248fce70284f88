using Velmora.Engine;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// The frog's animator: sitting, and a one-second leap that the frog plays at the speed of its jump. The
/// leap stretches the legs and lifts the body towards the camera (it grows, then settles), while the
/// shadow stays on the water.
/// </summary>
public static class RaneAnimations
{
    public const string PercorsoAspetto = "Aspetto";
    public const string PercorsoCorpo = "Aspetto/Corpo";
    /// <summary>How much nearer the camera a frog looks at the top of its leap.</summary>
    const float ScalaApice = 1.35f;

    public static AnimatorController Frog()
    {
        var sit = new AnimationClip("Seduta") { IsLooping = true, Length = 1f };
        sit.SetKeys(PercorsoCorpo, AnimatedProperty.SpriteRendererSprite, new AnimationKey<Sprite?>(0f, RaneArt.FrogBody(false)));
        sit.SetCurve(PercorsoAspetto, AnimatedProperty.LocalScaleXY, AnimationCurve.Constant(0f, 1f, 1f));

        var leap = new AnimationClip("Salto") { IsLooping = false, Length = 1f };
        leap.SetKeys(PercorsoCorpo, AnimatedProperty.SpriteRendererSprite,
            new AnimationKey<Sprite?>(0f, RaneArt.FrogBody(true)), new AnimationKey<Sprite?>(0.9f, RaneArt.FrogBody(false)));
        leap.SetCurve(PercorsoAspetto, AnimatedProperty.LocalScaleXY,
            new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, ScalaApice), new Keyframe(1f, 1f)));

        var controller = new AnimatorController("Rana");
        controller.AddParameter(Rana.TriggerSalta, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Rana.TriggerAtterra, AnimatorControllerParameterType.Trigger);
        var seduta = controller.BaseLayer.AddState(Rana.StatoSeduta, sit);
        var salto = controller.BaseLayer.AddState("Salto", leap);
        controller.BaseLayer.DefaultState = seduta;
        controller.BaseLayer.AddAnyStateTransition(salto).When(AnimatorConditionMode.If, Rana.TriggerSalta);
        salto.AddTransition(seduta).When(AnimatorConditionMode.If, Rana.TriggerAtterra);
        return controller;
    }
}
