using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// Moves the score views beside the controls the game shows, once at its first frame: onto the button
/// layout when the buttons are on, then onto the joystick layout when the joysticks are on (so that wins).
/// </summary>
public class GameScoreLayout : Component
{
    public SceneObject? _buttonsObject;
    public SceneObject? _joysticksObject;
    public List<Transform> _gameScoreTransforms = new();
    /// <summary>At least as long as <see cref="_gameScoreTransforms"/>; same index, same score view.</summary>
    public List<Transform> _gameScoreLayoutForButtons = new();
    public List<Transform> _gameScoreLayoutForJoysticks = new();

    protected override void Start()
    {
        if (_buttonsObject && _buttonsObject!.ActiveSelf) MoveOnto(_gameScoreLayoutForButtons);
        if (_joysticksObject && _joysticksObject!.ActiveSelf) MoveOnto(_gameScoreLayoutForJoysticks);
    }

    void MoveOnto(List<Transform> targets)
    {
        for (int i = 0; i < _gameScoreTransforms.Count; i++)
            _gameScoreTransforms[i].SetPositionAndRotation(targets[i].Position, targets[i].Rotation);
    }
}
