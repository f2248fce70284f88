using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Minigames;
using Velmora.Shared;
using Velmora.TestHost;
using Velmora.Tovask;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Benchmarks;

/// <summary>
/// The home screen with its game list open for four players, at rest, with 7 banners (the built games)
/// or 24 (every record, each shown as if built). <see cref="InterfacePass"/> asks the engine, for every
/// graphic of every canvas, what the desktop's canvas pass asks before it sends a quad: culling and
/// alpha, the masks' rectangle, the placement, and the mesh or the text's laid-out runs. <see cref="Frame"/>
/// adds the frame's own update to it. The interface pass allocates nothing in steady state.
/// </summary>
[MemoryDiagnoser]
public class GameListInterfaceBenchmark
{
    [Params(7, 24)]
    public int Banners;

    readonly List<Canvas> canvases = new();
    readonly List<Graphic> graphics = new();
    SharedGame shared = null!;

    /// <summary>Vertices and glyph runs the last pass met; kept so the work cannot be left out.</summary>
    public int Met { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        shared = new SharedGame(frameTime: 1f / 60f);
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));
        var built = MiniGameCatalogue.BuiltGames().ToDictionary(g => g.Id);
        foreach (var record in MiniGameRecords.All.Where(r => Banners > 7 || built.ContainsKey(r.Id)).Take(Banners))
        {
            built.TryGetValue(record.Id, out var game);
            GameCatalogue.Register(new GameInfo
            {
                Name = record.Id,
                id = record.Id,
                includeInRelease = true,
                supports4 = true,
                title = Translated(record.TitleEnglish),
                description = Translated(record.DescriptionEnglish),
                gameColor = Velmora.Art.Artwork.Hex(record.ColorHex),
                gameIcon = game?.PaintIcon() ?? MiniGameBadge.Paint(record),
            });
        }
        new SceneObject("GameView").AddComponent<GameView>();
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var home = HomeSetup.Build(canvas.Transform);
        var manager = new SceneObject("Popups manager", typeof(RoutineQueueComponent));
        manager.Transform.SetParent(canvas.Transform, false);
        manager.AddComponent<PopupManager>();
        PopupManager.instance!.Initialize();
        shared.Game.Frame();
        home.MainView.Initialize();
        shared.Game.RunFor(1.5);
        home.HomePopup.PlayersButtonPressed(4);
        shared.Game.RunFor(1.5);
        int shown = home.GamesList.gameBannerButtons!.gameBannerButtons.Count(b => b.SceneObject.ActiveInHierarchy);
        if (shown != Banners) throw new InvalidOperationException($"The list shows {shown} banners, not {Banners}.");
        for (int i = 0; i < 200; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => shared.Dispose();

    [Benchmark]
    public void Frame()
    {
        shared.Game.Frame();
        InterfacePass();
    }

    [Benchmark]
    public void InterfacePass()
    {
        int met = 0;
        UIDrawList.CollectCanvases(canvases);
        foreach (var canvas in canvases)
        {
            UIDrawList.CollectGraphics(canvas, graphics);
            foreach (var graphic in graphics)
            {
                if (graphic.CanvasRenderer.Cull || graphic.InheritedAlpha <= 0f) continue;
                var clip = graphic.GetScreenClipRect();
                if (clip is { } c && (c.width <= 0f || c.height <= 0f)) continue;
                // Images wholly outside the masks are skipped, as the drawer skips them.
                if (clip is { } visible && graphic is EngineImage && !Overlaps(graphic, visible)) continue;
                var placement = graphic.Transform.LocalToWorldMatrix;
                met += placement.IsIdentity ? 1 : 0;
                if (graphic is Text text)
                {
                    var runs = text.Runs;
                    for (int i = 0; i < runs.Count; i++)
                        if (text.GetRunDrawColor(runs[i]).a > 0f) met += runs[i].Text.Length;
                    met += graphic.ScreenPixelsPerUnit > 0f ? 1 : 0;
                }
                else met += graphic.BuildMesh().TriangleCount;
            }
        }
        Met = met;
    }

    static bool Overlaps(Graphic graphic, Rect clip)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        graphic.GetScreenCorners(corners);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var p in corners)
        {
            xMin = MathF.Min(xMin, p.X);
            yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X);
            yMax = MathF.Max(yMax, p.Y);
        }
        return xMax > clip.xMin && xMin < clip.xMax && yMax > clip.yMin && yMin < clip.yMax;
    }

    static StringaTradotta Translated(string english) => new()
    {
        listaTraduzioni = [new Traduzione(SystemLanguage.English) { testo = english }],
    };
}
