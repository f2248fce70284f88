using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Turns what one camera sees into a lasting painting: the camera draws into a texture, and once a frame
/// the paint material lays that image over the output's previous content. The shares of colours are
/// counted on a small copy of the output (<see cref="risoluzioneControlliPercentuale"/>). With a graphics
/// device every step runs on the GPU; headless the engine paints the camera and runs the pass on the CPU.
/// </summary>
public sealed partial class CameraDrawTexture : Component
{
    public const string ProprietaCamera = "_RenderTextureCamera";
    public const string ProprietaOutput = "_RenderTextureOutput";

    /// <summary>Receives the camera image and the output under <see cref="ProprietaCamera"/> and <see cref="ProprietaOutput"/>.</summary>
    public Material? materialeSuCuiDisegnare;
    /// <summary>None means the camera on this object.</summary>
    public Camera? telecameraCheDisegna;
    public bool onStart = true;
    /// <summary>False: the camera's own target texture is painted.</summary>
    public bool creaAtRuntime = true;
    public bool limitaDimensioneMassimaPerDevice = true;
    public int width = 1024;
    public int height = 1024;
    public RenderTextureFormat formatoRenderTexture = RenderTextureFormat.Default;
    public FilterMode modalitaFiltro = FilterMode.Bilinear;
    public bool doubleBufferedOutput = true;
    /// <summary>Also the filter of the scaled copy that is counted.</summary>
    public FilterMode modalitaFiltroOutput = FilterMode.Bilinear;
    public (int x, int y) risoluzioneControlliPercentuale = (32, 32);
    public bool autoResize;
    public Transform? quadTela;
    /// <summary>The longer side of the textures with <see cref="autoResize"/>.</summary>
    public int dimensioneMassima = 1024;
    [NotAuthored] public RenderTexture? renderTextureCamera;
    [NotAuthored] public UpdatableRenderTexture? renderTextureOutput;
    [NotAuthored] public Texture2D? textureControlloColore;
    [NotAuthored] public bool inizializzato;
    public EventoRenderTexture eventoInizializzato = new();

    [Serializable]
    public class EventoRenderTexture : EventList<RenderTexture>
    {
    }

    private Camera? Telecamera => telecameraCheDisegna ??= GetComponent<Camera>();

    protected override void Start()
    {
        if (onStart) Inizializza();
    }

    protected override void Update()
    {
        if (!inizializzato || renderTextureOutput is null) return;
        renderTextureOutput.Initialize();
        renderTextureOutput.Update();
    }

    protected override void OnDestroy()
    {
        Destroy(renderTextureCamera);
        Destroy(renderTextureOutput);
        RenderTexture.Active = null;
    }

    public void Inizializza(int width, int height)
    {
        this.width = width;
        this.height = height;
        Inizializza();
    }

    public void Inizializza()
    {
        Resetta();
        var camera = Telecamera!;
        var materiale = materialeSuCuiDisegnare!;
        CalcolaDimensioni(camera.Aspect);

        if (creaAtRuntime)
        {
            renderTextureCamera = new RenderTexture(width, height, 0, formatoRenderTexture, "Camera Draw Texture") { FilterMode = modalitaFiltro };
            camera.TargetTexture = renderTextureCamera;
        }
        else
        {
            renderTextureCamera = camera.TargetTexture;
        }
        materiale.SetTexture(ProprietaCamera, renderTextureCamera);

        renderTextureOutput = new UpdatableRenderTexture(width, height, formatoRenderTexture, "Camera Draw Output")
        {
            UpdateMode = RenderTextureUpdateMode.OnDemand,
            Material = materiale,
            InitializationMaterial = materiale,
            FilterMode = modalitaFiltroOutput,
            DoubleBuffered = doubleBufferedOutput,
        };
        materiale.SetTexture(ProprietaOutput, renderTextureOutput);
        eventoInizializzato.Invoke(renderTextureOutput);

        textureControlloColore = new Texture2D(risoluzioneControlliPercentuale.x, risoluzioneControlliPercentuale.y, "Controllo Colore") { FilterMode = FilterMode.Point };
        inizializzato = true;
        TovaskFramework.InvokeNextFrame(this, Resetta);
    }

    /// <summary>Clears the painting to transparent black, leaving the active target as it was.</summary>
    public void Resetta()
    {
        if (renderTextureOutput is null) return;
        var attiva = RenderTexture.Active;
        RenderTexture.Active = renderTextureOutput;
        renderTextureOutput.Clear(Color.clear);
        RenderTexture.Active = attiva;
    }

    /// <summary>Stretches the quad to the camera's aspect, keeping its height.</summary>
    public void ResizeQuadTexture()
    {
        if (quadTela is null || Telecamera is not { } camera) return;
        float y = quadTela.LocalScale.Y;
        quadTela.LocalScale = new Vector3(y * camera.Aspect, y, 1f);
    }

    private void CalcolaDimensioni(float aspect)
    {
        int latoSchermo = aspect > 1f ? Screen.Width : Screen.Height;
        if (autoResize)
        {
            if (limitaDimensioneMassimaPerDevice) dimensioneMassima = Math.Clamp(dimensioneMassima, 0, latoSchermo);
            ResizeQuadTexture();
            if (aspect > 1f)
            {
                width = dimensioneMassima;
                height = (int)(dimensioneMassima / aspect);
            }
            else
            {
                height = dimensioneMassima;
                width = (int)(aspect * dimensioneMassima);
            }
        }
        else if (limitaDimensioneMassimaPerDevice)
        {
            // As floats: with whole numbers 1500 × 1024 would count as square and clamp the wrong side.
            float rapporto = (float)width / height;
            if (rapporto > 1f)
            {
                width = Math.Clamp(width, 0, latoSchermo);
                height = (int)(width / rapporto);
            }
            else
            {
                height = Math.Clamp(height, 0, latoSchermo);
                width = (int)(rapporto * height);
            }
        }
    }
}
