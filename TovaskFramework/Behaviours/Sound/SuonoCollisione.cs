using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Plays one of its clips through the sound-effect player when a solid contact begins hard enough.</summary>
public sealed class SuonoCollisione : Component, ICollisionHandler, ICollisionHandler2D
{
    [Serializable]
    public sealed class TagConsentite
    {
        public List<string> tag = new();

        /// <summary>Appends an empty tag to fill in.</summary>
        public void Aggiungi() => tag.Add("");
    }

    public bool usaTag;
    public TagConsentite tagConsentite = new();
    public bool usaLayer;
    /// <summary>One bit per allowed layer.</summary>
    public int layerConsentiti;
    public float sogliaRumore = 0.05f;
    public float volumeMinimoImpatto;
    public float volumeMassimoImpatto = 1f;
    public float randomPitch = 0.1f;
    public float modificatoreVolume = 1f;
    public AudioClip[] suoni = [];

    void ICollisionHandler.OnCollisionEnter(Collision collision) => Impatto(collision.RelativeVelocity.Length(), collision.SceneObject);

    void ICollisionHandler2D.OnCollisionEnter2D(Collision2D collision) => Impatto(collision.RelativeVelocity.Length(), collision.SceneObject);

    /// <summary>The volume grows with the speed and is not capped: past 100 it asks for more than the maximum.</summary>
    public void Impatto(float velocita, SceneObject oggetto)
    {
        if (velocita < sogliaRumore) return;
        if (usaTag && !tagConsentite.tag.Any(oggetto.CompareTag)) return;
        if (usaLayer && (layerConsentiti & (1 << oggetto.Layer)) == 0) return;
        float volume = (volumeMinimoImpatto + velocita / 100f * (volumeMassimoImpatto - volumeMinimoImpatto)) * modificatoreVolume;
        AudioManager.Instance?.Play(suoni, 1f, randomPitch, volume, 0, false, true);
    }
}
