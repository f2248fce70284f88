namespace Velmora.Engine;

/// <summary>A physics world stepped inside each fixed step of the frame.</summary>
public interface IPhysicsStepper
{
    /// <summary>Advances the world by one fixed step, in seconds.</summary>
    void Step(float deltaTime);

    /// <summary>Hands out the contacts and triggers queued during <see cref="Step"/>.</summary>
    void DeliverCallbacks();
}
