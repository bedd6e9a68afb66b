using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Tests.Window;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Tests.Art;

/// <summary>Every picture the running location names has been painted, so nothing on screen is the placeholder.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneArtTests
{
    private static readonly HashSet<string> Painted = [.. SpriteCatalog.All.Select(kv => kv.Key), .. SpriteCatalog.Aliases.Keys];

    [Fact]
    public void Every_picture_a_grown_location_and_its_content_name_is_painted()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var folder = Directory.CreateTempSubdirectory("petalworks-art-").FullName;
        try
        {
            var content = ContentFolder.Locate();
            var view = LocationContent.LoadLineView(content, 0)!;
            names.UnionWith([.. view.potSprites, .. view.pot2Sprites, .. view.cupboardSprites, .. view.floorLines, .. view.floorNum, .. view.liftFrame, .. view.liftBack]);
            using var host = new HeadlessHost();
            using var session = LocationSession.Start(host, folder, ContentPack.Load(content), LocationContent.Load(content, 0), new MemoryAnalyticsRecorder());
            var game = session.Game;
            foreach (var (slot, level) in game.linesManager.lines.Zip(view.levels))
            {
                slot.IsUnlocked = true;
                slot.LineLevel = level;
            }

            game.linesManager.RefreshLines();
            new ManagerHiring(game).PlaceBest();
            host.StepSeconds(5);
            foreach (var obj in EngineLoop.Objects)
            {
                names.Add(obj switch
                {
                    SpriteRenderer s => s.Sprite,
                    Image i => i.Sprite,
                    Button b => b.Sprite,
                    Panel p => p.Sprite,
                    _ => "",
                });
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // A gardener draws its own work bar and hands, so the bar's and the scissors' pictures are never asked for;
        // a button naming the plain "button" picture is drawn as the chunky kind.
        names.ExceptWith(["", "progress_back", "progress_fill", "button"]);
        Assert.Empty(names.Where(n => !Painted.Contains(n) && !n.StartsWith("scissor_", StringComparison.Ordinal)).Order());
    }
}
