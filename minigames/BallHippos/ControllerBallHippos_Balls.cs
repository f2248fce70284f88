using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.BallHippos;

public partial class ControllerBallHippos
{
    /// <summary>Half the spread, in world units, of the throw's aim around the camera's centre.</summary>
    const float ThrowAimSpread = 5f;

    /// <summary>Throws one ball in, while the arena has room; the kind that is short by more than the allowed gap comes next.</summary>
    public void SpawnBall()
    {
        if (_balls.Count >= maxBallCount || _ballTemplate.Length < 2 || _ballsSpawnLocations.Length == 0) return;
        int kind = GameRandom.Range(0, 2);
        if (eachBallColorCount[0] - eachBallColorCount[1] > maxBallDifference) kind = 1;
        else if (eachBallColorCount[1] - eachBallColorCount[0] > maxBallDifference) kind = 0;

        var template = _ballTemplate[kind];
        var spot = _ballsSpawnLocations[GameRandom.Range(0, _ballsSpawnLocations.Length)];
        var ball = Instantiate(template, Transform, spot.Position, Quaternion.Identity);
        ball.Name = template.Name;
        // The templates wait switched off in the tree; a copy plays.
        ball.SetActive(true);
        _balls.Add(ball);
        lastTimeBallDropped = Time.GameTime;
        eachBallColorCount[KindOf(ball)]++;
        Throw(ball);
    }

    void Throw(SceneObject ball)
    {
        var body = ball.GetComponent<Rigidbody2D>();
        if (!body) return;
        var target = _gameCamera ? _gameCamera!.Transform.Position : Vector3.Zero;
        var position = ball.Transform.Position;
        var direction = new Vector2(target.X - position.X, target.Y + GameRandom.Range(-ThrowAimSpread, ThrowAimSpread) - position.Y);
        direction = direction.Length() > 1e-5f ? Vector2.Normalize(direction) : Vector2.Zero;
        body!.AddForce(direction * GameRandom.Range(_initializeSpeed.X, _initializeSpeed.Y));
    }

    public void DestroyBall(Collider2D collision)
    {
        var ball = collision.SceneObject;
        if (_balls.Remove(ball)) eachBallColorCount[KindOf(ball)]--;
        Destroy(ball);
    }

    /// <summary>0 for the wrong kind (tagged "Rosso"), 1 for the other.</summary>
    static int KindOf(SceneObject ball) => ball.CompareTag(TagWrongBall) ? 0 : 1;
}
