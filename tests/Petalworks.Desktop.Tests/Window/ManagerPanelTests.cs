/*
 * Merges two equal managers by a scripted drag and checks the result in the save, with a
 * screenshot to show the panel was drawn. Centre turns a grid cell into a point of the window,
 * which the script receives as text. The window size is fixed at 1080x1920 because those points
 * are canvas units used directly as pixels.
 */
using System.Globalization;
using Petalworks.Managers.Grid;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>The manager panel opened and used through the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class ManagerPanelTests(VirtualScreen screen) : IDisposable
{
    // The panel's window stands at this point of the reference canvas, which a 1080x1920 frame shows one to one.
    private const float WindowLeft = 40;
    private const float WindowTop = 180;

    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-managers-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void Dragging_a_manager_onto_its_equal_in_the_open_panel_leaves_one_a_level_higher()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "data");
        // Entries end with a semicolon; the first field is the cell and the last the level, so
        // cells 0 and 1 both hold a Work manager of level 2.
        PreparedSave.Write(data, softCash: 500, hardCash: 7, managersInGrid: "0,Work,01/01/2026 00:00:00,False,2;1,Work,01/01/2026 00:00:00,False,2;");
        var (fromX, fromY) = Centre(1);
        var (toX, toY) = Centre(0);
        var shot = Path.Combine(folder, "panel.png");
        var script = Path.Combine(folder, "script.txt");
        // The waits give the panel time to open before the drag and the merge time to finish
        // before back. The screenshot comes before the drag, while both managers are still there.
        File.WriteAllText(script, $"""
            wait-ready
            wait 30
            tap-object Lift manager
            wait 30
            screenshot {shot}
            drag {fromX} {fromY} {toX} {toY}
            wait 60
            back
            wait 20
            quit
            """);
        var run = GameProcess.Run(screen.Display, screen.AlsaConfig, "--data-dir", data, "--script", script, "--size", "1080x1920");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var grid = SavedGame.Read(screen, data).ManagersInGrid;
        // The anchors allow exactly one entry, so cell 1 must be empty and cell 0 must hold level
        // 3. The time field may be anything.
        Assert.Matches(@"^0,Work,[^,]+,False,3;$", grid);
        var png = PngImage.Read(File.ReadAllBytes(shot));
        var colours = Enumerable.Range(0, png.Width * png.Height).Select(i => (png.Rgb[i * 3], png.Rgb[(i * 3) + 1], png.Rgb[(i * 3) + 2])).Distinct().Count();
        Assert.True(colours > 1000, $"only {colours} distinct colours: is the panel drawn?");
    }

    private static (string X, string Y) Centre(int cell)
    {
        var rect = ManagerPanelBuilder.CellRect(cell);
        // CellRect is relative to the panel's window, so a centre at (100, 50) becomes (140, 230)
        // on the canvas.
        return (Text(WindowLeft + rect.Center.X), Text(WindowTop + rect.Center.Y));
    }

    /// <summary>
    /// Script numbers use a decimal point, and a culture that writes a comma would spoil the drag
    /// line.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
