using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.BallHippos;

public partial class ControllerBallHippos
{
    /// <summary>Seconds a splash copy lives.</summary>
    const float SplashLifetime = 2f;
    const float SplashRandomPitch = 0.1f;

    /// <summary>
    /// The lunge of hippo number <paramref name="player"/>: out with the mouth open for the first half, back
    /// with it shut. Seats' buttons and the computer come here; the match state is not looked at.
    /// </summary>
    public void MoveHippo(int player)
    {
        if (!_canReach[player]) return;
        _canReach[player] = false;
        OpenMouth(player, true);
        SetRestCollider(player, false);

        TovaskTween.DelayedCall(SceneObject, () => HalfLunge(player), _reachingAnimationLength * 0.5f);

        var hippo = _hippos[player];
        TovaskTween.Muovi(hippo.SceneObject, calculatedHippoTargetPoses[player], _reachingAnimationLength)
            .SetCurvaAnimazione(_handAttackForwardMoveCurve)
            .SetOnComplete(() =>
            {
                hippo.Position = _hipppoIdealPoses[player].Position;
                SetRestCollider(player, true);
                _canReach[player] = true;
            });
    }

    void HalfLunge(int player)
    {
        OpenMouth(player, false);
        if (_waterEffect && player < _waterPoses.Length && _waterPoses[player])
        {
            var splash = Instantiate(_waterEffect!, Transform, _waterPoses[player].Transform.Position, Quaternion.Identity);
            splash.Transform.LocalScale = Vector3.One;
            splash.SetActive(true);
            Destroy(splash, SplashLifetime);
        }
        _splashSoundEffect?.Play(1f, SplashRandomPitch, 1f, 0, false, true);
    }

    /// <summary>Shows the open head when <paramref name="e"/>, the closed head otherwise.</summary>
    public void OpenMouth(int player, bool e)
    {
        if (player < _headOpenMouth.Length && _headOpenMouth[player]) _headOpenMouth[player].SetActive(e);
        if (player < _headCloseMouth.Length && _headCloseMouth[player]) _headCloseMouth[player].SetActive(!e);
    }

    void SetRestCollider(int player, bool on)
    {
        if (player < _defaultColliders.Length && _defaultColliders[player]) _defaultColliders[player].Enabled = on;
    }
}
