/*
 * Builds a location's hidden manager panel: window, socket, a grid of 4 by 3 cells, removal dialog
 * and controller. Build works from the outside in, since each widget needs its parent and the grid
 * needs its layers and socket. Board cells and socket both come from Cell, so they share the same
 * face, level badge and animator. Grid and controller refer to each other, so the controller
 * receives the grid while it is created, and the grid and socket receive the controller
 * afterwards. The panel stays hidden until OpenManagerPanel shows it.
 */
using System.Globalization;
using Petalworks.Core.SceneBuilding;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Managers.Grid;

/// <summary>Builds a location's manager panel as its scene lays it out (canvas units of the 1080 × 1920 layout); the panel starts hidden.</summary>
/// <remarks>The location's scene builder calls <see cref="Build"/> once, after the stages exist, with every stage's slot and the
/// scene's ads manager; the controller then answers slot taps, and the grid restores itself from the location's record.</remarks>
public static class ManagerPanelBuilder
{
    public const int Columns = 4;
    public const int Rows = 3;
    public const float CellSize = 180f;
    public const string CellPlaceSprite = "manager_cell";
    public const string LevelBlockSprite = "manager_level_block";
    public const string MergeEffectName = "manager_merge";
    /// <summary>
    /// Applies both across and down, so cells repeat every 180 + 40 = 220 units.
    /// </summary>
    private const float CellGap = 40f;
    /// <summary>
    /// Top of the first row in window units. Three rows end at 440 + 3 × 180 + 2 × 40 = 1060, which
    /// leaves room above the controls at 1180; another row would run into them.
    /// </summary>
    private const float GridTop = 440f;
    private const int MergeEffectCount = 3;
    /// <summary>
    /// Alpha 0, for widgets that carry layout or take part in gestures without drawing a
    /// background.
    /// </summary>
    private static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Creates the panel, its grid and the controller; <paramref name="slots"/> are every manager slot of the location.</summary>
    public static ManagersController Build(Scene scene, IReadOnlyList<ManagerEntityType> types, IEnumerable<BaseManager> slots, AdsManager? ads, LevelData? levelData = null)
    {
        // These three are checked before any widget is made, so a bad call leaves no half-built
        // panel. The ads manager and level data may be null and are passed on as they are.
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(types);
        ArgumentNullException.ThrowIfNull(slots);
        var panel = scene.Create<Panel>("ManagerPanel", scene.Canvas, p =>
        {
            p.Rect = new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
            p.Color = new Color(0, 0, 0, 160);
        });
        // Centred on the canvas: 40 + 1000 + 40 = 1080 across and 180 + 1560 + 180 = 1920 down.
        // The rects of its children count from the window's corner, not the canvas's.
        var window = SceneKit.Ui<Panel>(scene, "Window", panel, new UiRect(40, 180, 1000, 1560), w => w.Sprite = "manager_panel");
        WideScreenShrink.Attach(window);
        var socket = Socket(scene, window);
        // Places and cells are separate layers filled in the same loop, so place i and cell i
        // share an index and a rect, and the place's picture is not part of the cell.
        var places = Holder(scene, "Places", window);
        var cells = Holder(scene, "Cells", window);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var rect = CellRect(i);
            // Not interactable, so the place does not take the pointer from the cell on the same
            // rect.
            SceneKit.Ui<Panel>(scene, Name("Place", i), places, rect, p => p.Sprite = CellPlaceSprite).Interactable = false;
            Cell<MergeEntity>(scene, Name("Cell", i), cells, rect);
        }

        var sale = SceneKit.Ui<Image>(scene, "Remove", window, new UiRect(60, 1180, 200, 200));
        var dragLayer = Holder(scene, "Dragged", window);
        var grid = scene.Create<MergeGrid>("MergeGrid", null, g =>
        {
            g.mergeEntitiesParent = cells;
            g.mergePlacesParent = places;
            g.activeManagerView = socket;
            g.saleButton = sale;
            g.placeForDragItems = dragLayer;
            g.placeholdersAnimator = scene.Create<Animator>("Places animator", places);
            // The slots are read out here once, so every stage must exist before Build is called;
            // a slot made later is unknown to the grid.
            g.sceneManagers = [.. slots];
            g.mergeEffects = [.. Enumerable.Range(0, MergeEffectCount).Select(i => MergeEffect(scene, i))];
        });
        // The picture's name belongs to the grid, so the sprite can only be set once the grid
        // exists.
        sale.Sprite = grid.saleButtonNotActiveSprite;
        RemovalConfirmation(scene, window, grid);
        var controller = scene.Create<ManagersController>("ManagersController", null, c =>
        {
            c.grid = grid;
            c.managerTypes = types;
            c.adsManager = ads;
            c.levelData = levelData;
            c.managerControlPanel = panel;
            c.activeManagerView = socket;
            c.managersCountText = SceneKit.Ui<Label>(scene, "Stack", window, new UiRect(380, 1180, 240, 60));
            c.nextManagerProgressSlider = SceneKit.Ui<Slider>(scene, "Next manager", window, new UiRect(350, 1250, 300, 30), s => s.Interactable = false);
            c.hireManager = TextButton(scene, "Hire", window, new UiRect(350, 1300, 300, 110), "Hire");
            // Takes the same rect as the hire button, so the two would cover each other if both
            // were shown.
            c.addManagersByAds = TextButton(scene, "Managers by ad", window, new UiRect(350, 1300, 300, 110), "Get 10");
            c.closeButton = TextButton(scene, "Close", window, new UiRect(890, 20, 90, 90), "X");
            c.lineIcon = SceneKit.Ui<Image>(scene, "Line icon", window, new UiRect(30, 20, 110, 110), i => i.Sprite = "manager_corner_line");
            // A child of the line icon, filling it. ShowCornerIcon switches only the icons, so the
            // number depends on this parent to come and go.
            c.lineIndexText = SceneKit.Ui<Label>(scene, "Line number", c.lineIcon, new UiRect(0, 0, 110, 110), l =>
            {
                // Dark on the floor badge's cream, as the floor numbers read in the house.
                l.Color = new Color(60, 40, 50);
                l.FontSize = 56;
            });
            // The line, lift and shop icons share one corner rect; ShowCornerIcon turns on the one
            // that matches the slot's stage type and turns the others off.
            c.liftIcon = SceneKit.Ui<Image>(scene, "Lift icon", window, new UiRect(30, 20, 110, 110), i => i.Sprite = "manager_corner_lift");
            c.shopIcon = SceneKit.Ui<Image>(scene, "Shop icon", window, new UiRect(30, 20, 110, 110), i => i.Sprite = "manager_corner_shop");
        });
        grid.controller = controller;
        // ActiveManagerView hands a newly assigned manager to the slot through this reference;
        // while it is null, the assignment stops at the socket.
        socket.controller = controller;
        panel.SetActive(false);
        return controller;
    }

    /// <summary>The home of cell <paramref name="index"/> in the window, row by row.</summary>
    public static UiRect CellRect(int index)
    {
        // Centres the columns in the 1000-unit window: 4 × 180 + 3 × 40 = 840, which leaves 80 on
        // each side. Keep the 1000 equal to the window width set in Build.
        var left = (1000f - ((Columns * CellSize) + ((Columns - 1) * CellGap))) / 2f;
        // The remainder gives the column and the whole-number division gives the row. Index 6 is
        // column 2, row 1, so its corner is at 80 + 2 × 220 = 520 and 440 + 220 = 660.
        return new UiRect(left + (index % Columns * (CellSize + CellGap)), GridTop + (index / Columns * (CellSize + CellGap)), CellSize, CellSize);
    }

    private static ActiveManagerView Socket(Scene scene, Widget window)
    {
        var rect = new UiRect(60, 150, 220, 220);
        var place = SceneKit.Ui<Panel>(scene, "Socket place", window, rect, p => p.Sprite = CellPlaceSprite);
        place.Interactable = false;
        var socket = Cell<ActiveManagerView>(scene, "Socket", window, rect);
        // The socket returns this place as its Home, so it must have the same rect as the socket.
        socket.placeTransform = place;
        socket.titleText = SceneKit.Ui<Label>(scene, "Title", window, new UiRect(160, 30, 700, 80));
        socket.skillNameText = SceneKit.Ui<Label>(scene, "Skill name", window, new UiRect(320, 150, 640, 60));
        socket.effectDurationText = SceneKit.Ui<Label>(scene, "Effect duration", window, new UiRect(320, 215, 640, 50), l => l.FontSize = 34f);
        socket.effectText = SceneKit.Ui<Label>(scene, "Effect", window, new UiRect(320, 270, 640, 50), l => l.FontSize = 34f);
        socket.skillIcon = SceneKit.Ui<Image>(scene, "Skill icon", window, new UiRect(320, 330, 80, 80));
        socket.skillButton = TextButton(scene, "Use skill", window, new UiRect(420, 330, 240, 80), "Use");
        // As wide as the socket and 10 units below it: the socket ends at 150 + 220 = 370 and the
        // bar at 410, short of the first grid row at 440.
        socket.progressBar = SceneKit.Ui<Image>(scene, "Skill bar", window, new UiRect(60, 380, 220, 30));
        socket.progressText = SceneKit.Ui<Label>(scene, "Skill time", socket.progressBar, new UiRect(0, 0, 220, 30), l => l.FontSize = 26f);
        return socket;
    }

    /// <summary>
    /// The type parameter lets the socket reuse the whole cell layout while keeping its own class;
    /// the caller adds whatever the socket has beyond a cell.
    /// </summary>
    private static T Cell<T>(Scene scene, string name, Widget parent, UiRect rect)
        where T : MergeEntity, new()
    {
        var cell = SceneKit.Ui<T>(scene, name, parent, rect, c => c.Color = Clear);
        // Starts at 0, 0 because child rects are measured from the cell, not the window.
        var inner = new UiRect(0, 0, rect.Width, rect.Height);
        cell.managerViewBlock = SceneKit.Ui<Panel>(scene, "Manager", cell, inner, p => p.Color = Clear);
        cell.managerViewBlock.Interactable = false;
        cell.managerRenderer = SceneKit.Ui<Image>(scene, "Face", cell.managerViewBlock, inner);
        // The badge takes 30 percent of each side, so it scales with the cell: 54 units on a 180
        // board cell, 66 on the 220 socket.
        cell.levelBlock = SceneKit.Ui<Image>(scene, "Level", cell, new UiRect(0, 0, rect.Width * 0.3f, rect.Height * 0.3f), i => i.Sprite = LevelBlockSprite);
        cell.levelText = SceneKit.Ui<Label>(scene, "Level number", cell.levelBlock, new UiRect(0, 0, rect.Width * 0.3f, rect.Height * 0.3f), l => l.FontSize = 36f);
        cell.animator = scene.Create<Animator>("Animator", cell);
        // Comes after the parts above are assigned, so the cell starts out drawn from its own
        // state. For the socket, the title, skill widgets and controller are still null here; its
        // RefreshView tests for that and fills them on a later refresh.
        cell.RefreshView();
        return cell;
    }

    /// <summary>
    /// Covers the whole window with a dimmed sheet and centres the box on it: 150 + 700 + 150 =
    /// 1000 and 500 + 560 + 500 = 1560. It needs a finished grid, because both answers call the
    /// grid's methods and the grid is given the face, level and panel.
    /// </summary>
    private static void RemovalConfirmation(Scene scene, Widget window, MergeGrid grid)
    {
        var confirm = SceneKit.Ui<Panel>(scene, "Remove manager", window, new UiRect(0, 0, 1000, 1560), p => p.Color = new Color(0, 0, 0, 160));
        var box = SceneKit.Ui<Panel>(scene, "Box", confirm, new UiRect(150, 500, 700, 560), p => p.Sprite = "manager_panel");
        SceneKit.Ui<Label>(scene, "Question", box, new UiRect(0, 20, 700, 80), l => l.Text = "Remove this manager?");
        grid.removeManagerFaceImage = SceneKit.Ui<Image>(scene, "Face", box, new UiRect(250, 110, 200, 200));
        grid.removeManagerLevelText = SceneKit.Ui<Label>(scene, "Level", box, new UiRect(250, 320, 200, 60));
        TextButton(scene, "Yes", box, new UiRect(60, 420, 260, 100), "Yes").OnClick += grid.RemoveCurrentMangerEntity;
        TextButton(scene, "No", box, new UiRect(380, 420, 260, 100), "No").OnClick += grid.CloseAndNotRemoveManager;
        grid.removeManagerPanel = confirm;
        confirm.SetActive(false);
    }

    /// <summary>
    /// Starts inactive, so creating the effects shows nothing.
    /// </summary>
    private static ParticleEffect MergeEffect(Scene scene, int index) =>
        scene.Create<ParticleEffect>(Name("Merge effect", index), null, e =>
        {
            e.Effect = MergeEffectName;
            e.Duration = 0.6f;
            e.SetActive(false);
        });

    // A layer that holds other widgets and lets the pointer through.
    private static Panel Holder(Scene scene, string name, Widget parent) =>
        scene.Create<Panel>(name, parent, p =>
        {
            // Filling the parent keeps window coordinates valid inside the layer, which is why
            // CellRect serves places and cells alike.
            p.Stretch = true;
            p.Color = Clear;
            p.Interactable = false;
        });

    private static Button TextButton(Scene scene, string name, Widget parent, UiRect rect, string text)
    {
        var button = SceneKit.Ui<Button>(scene, name, parent, rect, b => b.Sprite = "button");
        button.Label.Text = text;
        return button;
    }

    /// <summary>
    /// The invariant culture keeps object names the same on every device, from "Cell 0" to "Cell
    /// 11".
    /// </summary>
    private static string Name(string prefix, int index) => prefix + " " + index.ToString(CultureInfo.InvariantCulture);
}
