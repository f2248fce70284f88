using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>
/// The puzzle's level controller: makes the board of the chosen difficulty behind the cover, and ends the
/// match on the one-seat victory screen once a player's slide leaves every tile home.
/// </summary>
public class SlidingPuzzleGameController : ControllerLivello
{
    static readonly HostLocal<SlidingPuzzleGameController?> instance = new(() => null);

    public static SlidingPuzzleGameController? Instance => instance.Value;

    public AudioSource? audioSource;
    public AudioClip? Slide, InvalidMove, winSFX;
    public Transform? GameHolder { get; set; }
    public SpriteRenderer? ImageReference;
    public List<Texture2D> EasyGameImages = new();
    public List<Texture2D> MediumGameImages = new();
    public List<Texture2D> HardGameImages = new();
    public SceneObject? EasyGame, MediumGame, HardGame;
    public float moveSpeed = 0.5f;
    [NotAuthored] public SceneObject? GhostPiece;
    [NotAuthored] public List<Texture2D> Sprites = new();
    public SpriteRenderer? winImage;
    public ParticleSystem[] winParticles = [];
    public SceneObject? finalImage;
    public SceneObject? InvisibleBarrier;
    /// <summary>Seconds the whole picture takes to fade in over the solved board.</summary>
    public float fadeInTime = 0.8f;
    /// <summary>World units across the whole picture as the reference and the final image show it.</summary>
    public float pictureSize = 7.6f;

    protected override void Awake() => instance.Value = this;

    protected override void OnDisable()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        instance.Value = this;
        if (Inside(intervalloDifficoltaEasy)) InstantiateGame(EasyGameImages, EasyGame);
        if (Inside(intervalloDifficoltaMedium)) InstantiateGame(MediumGameImages, MediumGame);
        if (Inside(intervalloDifficoltaHard)) InstantiateGame(HardGameImages, HardGame);
        if (InvisibleBarrier) InvisibleBarrier!.Transform.SetAsLastSibling();
    }

    bool Inside(Vector2 interval) => difficoltaCalcolata > interval.X && difficoltaCalcolata < interval.Y;

    public void InstantiateGame(List<Texture2D> images, SceneObject? template)
    {
        if (!template) return;
        Sprites = images;
        var board = Instantiate(template!, Transform);
        board.SetActive(true);
        GameHolder = board.Transform;
    }

    /// <summary>The taps the board takes: none while the cover is up.</summary>
    public bool Covered => InvisibleBarrier && InvisibleBarrier!.ActiveSelf;

    public void Play(AudioClip? clip)
    {
        if (audioSource && clip) audioSource!.PlayOneShot(clip);
    }

    public void EndGame()
    {
        if (vinto) return;
        if (InvisibleBarrier) InvisibleBarrier!.SetActive(true);
        if (finalImage)
        {
            finalImage!.SetActive(true);
            finalImage.Transform.SetAsLastSibling();
        }
        if (winImage)
        {
            winImage!.Sprite = ImageReference ? ImageReference!.Sprite : null;
            winImage.Color = new Color(1f, 1f, 1f, 0f);
            StartRoutine(FadeInImage(fadeInTime, winImage));
        }
        Play(winSFX);
        foreach (var particles in winParticles)
            if (particles) particles.Play();
        GameFinished(0f, true);
    }

    public IEnumerator FadeInImage(float time, SpriteRenderer image)
    {
        float elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += Time.DeltaTime;
            image.Color = new Color(1f, 1f, 1f, Math.Min(1f, elapsed / time));
            yield return null;
        }
    }
}
