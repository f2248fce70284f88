using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// The course's obstacle blocks, each a switched-off template in the tree, copied ahead of the camera. A
/// block is a coral column with one passage (marked by a "Porta" gate), and around it bubbles, clumps and
/// piranhas. The passage narrows and the piranhas multiply and speed up from tier to tier.
/// </summary>
public static class SottacquaBlocks
{
    /// <summary>Passage heights per tier: a fish is 0.8 across, so the hard passage leaves it a body and a half either side.</summary>
    public const float PassaggioFacile = 3.8f, PassaggioMedio = 3.1f, PassaggioDifficile = 2.5f;
    /// <summary>Piranha loops per second (up and back): the hard ones cross the view's height in under two seconds.</summary>
    const float PiranaMedia = 0.22f, PiranaDifficile = 0.32f;
    /// <summary>Piranhas patrol 3.5 units either side of their lane's middle.</summary>
    const float CorsaPirana = 7f;
    const float LarghezzaTronco = 0.8f;
    const float AltezzaColonna = 6f;

    public static SceneObject[] Easy(Transform templates) =>
    [
        Block(templates, "Easy centre", b => { Passage(b, 0f, PassaggioFacile); Bubble(b, 3f, 2.5f); }),
        Block(templates, "Easy high", b => { Passage(b, 2f, PassaggioFacile); Bubble(b, 3f, -2f); Bubble(b, -2.5f, -3.2f); }),
        Block(templates, "Easy low", b => { Passage(b, -2f, PassaggioFacile); Bubble(b, 3f, 2.8f); }),
        Block(templates, "Easy clump", b => { Clump(b, 0f, 0.4f); Gate(b, 0f, 3f, 2.4f); Gate(b, 0f, -2.6f, 3f); Bubble(b, 3f, 0.5f); }),
    ];

    public static SceneObject[] Medium(Transform templates) =>
    [
        Block(templates, "Medium piranha", b => { Passage(b, 1f, PassaggioMedio); Piranha(b, 3.2f, 0f, PiranaMedia); }),
        Block(templates, "Medium clump", b => { Passage(b, -1.5f, PassaggioMedio); Clump(b, 3.2f, 2.4f); Bubble(b, 3.2f, -2.5f); }),
        Block(templates, "Medium high", b => { Passage(b, 2.2f, PassaggioMedio); Piranha(b, -3f, -1f, PiranaMedia); Bubble(b, 2.5f, -3f); }),
    ];

    public static SceneObject[] Hard(Transform templates) =>
    [
        Block(templates, "Hard piranha", b => { Passage(b, 0.5f, PassaggioDifficile); Piranha(b, 3f, 0f, PiranaDifficile); }),
        Block(templates, "Hard pair", b => { Passage(b, -2f, PassaggioDifficile); Piranha(b, 3.2f, 0f, PiranaDifficile); Piranha(b, -3f, 0f, PiranaDifficile); }),
        Block(templates, "Hard clump", b => { Passage(b, 2f, PassaggioDifficile); Clump(b, 3.2f, -2.4f); Piranha(b, -3f, -0.5f, PiranaDifficile); }),
    ];

    static SceneObject Block(Transform templates, string name, Action<Transform> build)
    {
        var block = Point(templates, name, Vector3.Zero);
        // A template: only its copies are switched on.
        block.SceneObject.SetActive(false);
        var component = block.SceneObject.AddComponent<BloccoOstacoliSottacqua>();
        component.suonoBolleScoppiate = SottacquaSounds.Pop();
        build(block);
        component.bolle = block.Children.Where(c => c.SceneObject.CompareTag(PesceSottacqua.TagBolla)).ToArray();
        return block.SceneObject;
    }

    /// <summary>A coral column from the floor and one from the ceiling, leaving a passage centred at <paramref name="y"/>.</summary>
    static void Passage(Transform block, float y, float height)
    {
        Column(block, "Coral floor", y - height / 2f, false);
        Column(block, "Coral ceiling", y + height / 2f, true);
        Gate(block, 0f, y, height);
    }

    static void Column(Transform block, string name, float tip, bool hanging)
    {
        var obj = Sprite(block, name, SottacquaReefArt.CoralColumn(), new Vector3(0f, tip, 0f), 10);
        obj.Tag = PesceSottacqua.TagCorallo;
        if (hanging) obj.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(LarghezzaTronco, AltezzaColonna - 0.1f);
        box.Offset = new Vector2(0f, -AltezzaColonna / 2f);
    }

    static void Clump(Transform block, float x, float y)
    {
        var obj = Sprite(block, "Coral clump", SottacquaReefArt.CoralClump(), new Vector3(x, y, 0f), 10);
        obj.Tag = PesceSottacqua.TagCorallo;
        obj.AddComponent<CircleCollider2D>().Radius = 0.72f;
    }

    /// <summary>The mark of a way through, which the computer steers for; it does not collide.</summary>
    static void Gate(Transform block, float x, float y, float height)
    {
        var obj = Sprite(block, "Gate", SottacquaReefArt.Gate(), new Vector3(x, y, 0f), 5);
        obj.Tag = PesceSottacqua.TagPorta;
        obj.Transform.LocalScale = new Vector3(0.8f, height * 0.85f / 2f, 1f);
    }

    /// <summary>A piranha patrolling up and down its lane, moved by a looping mover on a kinematic body.</summary>
    static void Piranha(Transform block, float x, float y, float loopsPerSecond)
    {
        var obj = Sprite(block, "Piranha", SottacquaReefArt.Piranha(), new Vector3(x, y - CorsaPirana / 2f, 0f), 16);
        obj.Tag = PesceSottacqua.TagPirana;
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var capsule = obj.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(1.2f, 0.8f);
        capsule.Direction = CapsuleDirection2D.Horizontal;
        var mover = obj.AddComponent<Muovi>();
        mover.isLocale = true;
        mover.vettoreMovimento = new Vector3(0f, CorsaPirana, 0f);
        // The mover's own curve: out and back, easing at both ends.
        mover.velocita = loopsPerSecond;
        mover.timeIndipendent = false;
    }

    /// <summary>A bubble bobbing in place; it only rings when touched, and pops as the left edge comes near.</summary>
    static void Bubble(Transform block, float x, float y)
    {
        var obj = Sprite(block, "Bubble", SottacquaReefArt.Bubble(), new Vector3(x, y, 0f), 15);
        obj.Tag = PesceSottacqua.TagBolla;
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        obj.AddComponent<CircleCollider2D>().Radius = 0.36f;
        var mover = obj.AddComponent<Muovi>();
        mover.isLocale = true;
        mover.vettoreMovimento = new Vector3(0f, 0.35f, 0f);
        mover.velocita = 0.5f;
        mover.timeIndipendent = false;
    }
}
