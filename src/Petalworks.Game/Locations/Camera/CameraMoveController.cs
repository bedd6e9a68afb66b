using Petalworks.Core.Lines;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform.Engine;

namespace Petalworks.Locations;

/// <summary>
/// Moves a location's camera up and down the column of floors: the player drags or turns the wheel, and the go-to
/// buttons glide it to the bottom or to the last bought line. The scroll range runs from the camera's start height
/// (the shop) to just above the slot on offer.
/// </summary>
public sealed class CameraMoveController : SceneObject
{
    private static readonly float[] DistanceSteps = [2f, 5f, 15f, 25f];

    public Camera? cam;
    public LinesManager? linesManager;
    public float mouseSensitivity = 1f;
    public float allFloorsDistanceTopOffset = 4f;
    public float[] verticalMoveSpeed = [0.1f, 0.3f, 0.4f, 0.6f, 0.8f];

    /// <summary>The camera's start height: the bottom of the scroll range.</summary>
    public float baseY;

    /// <summary>The visible world height when the controller was created.</summary>
    public float allFloorsDistance;

    public MoveDirection direction;

    /// <summary>Shown while more than the first floors are bought; glides to the last bought line.</summary>
    public Platform.Engine.Ui.Button? goToLastLineButton;

    /// <summary>Shown while the camera is above the shop; glides down to it.</summary>
    public Platform.Engine.Ui.Button? goToBottomButton;

    private int speedIndex;
    private float targetY;

    public static CameraMoveController? Instance { get; private set; }

    /// <summary>The top of the scroll range.</summary>
    public float TopY
    {
        get
        {
            if (linesManager is null || cam is null)
            {
                return baseY;
            }

            // The slot on offer (one above the last bought line) shows whole under the top bar.
            var offered = LocationLayout.FloorY(Math.Min(linesManager.GetLastLineBuyIndex() + 1, linesManager.lines.Count));
            return MathF.Max(baseY, offered + allFloorsDistanceTopOffset - cam.OrthographicSize);
        }
    }

    /// <summary>Where the camera stands in the scroll range: 0 at the bottom, 1 at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            var range = TopY - baseY;
            return range <= 0 || cam is null ? 0f : (cam.Position.Y - baseY) / range;
        }

        set => OnScrollViewChanged(baseY + (Mathf.Clamp01(value) * (TopY - baseY)));
    }

    /// <summary>The speed step for a move of <paramref name="distance"/> world units: longer moves go faster.</summary>
    public static int SpeedIndex(float distance)
    {
        var index = 0;
        while (index < DistanceSteps.Length && distance >= DistanceSteps[index])
        {
            index++;
        }

        return index;
    }

    /// <summary>Glides to the bottom of the column.</summary>
    public void MoveDown()
    {
        if (cam is null)
        {
            return;
        }

        targetY = baseY;
        speedIndex = SpeedIndex(cam.Position.Y - baseY);
        direction = MoveDirection.Bottom;
    }

    /// <summary>Glides up to a height, kept inside the scroll range.</summary>
    public void MoveUp(float y)
    {
        if (cam is null)
        {
            return;
        }

        targetY = Mathf.Clamp(y, baseY, TopY);
        speedIndex = SpeedIndex(targetY - cam.Position.Y);
        direction = MoveDirection.Top;
    }

    /// <summary>Glides up to the last bought line.</summary>
    public void MoveToLastLine()
    {
        if (linesManager is not null)
        {
            MoveUp(LocationLayout.FloorY(Math.Max(1, linesManager.GetLastLineBuyIndex())));
        }
    }

    public void StopTopDownButtonsMove() => direction = MoveDirection.None;

    /// <summary>A drag or a wheel turn: moves the camera by a world distance and stops any glide.</summary>
    public void Scroll(float worldDelta)
    {
        StopTopDownButtonsMove();
        if (cam is not null)
        {
            OnScrollViewChanged(Mathf.Clamp(cam.Position.Y + (worldDelta * mouseSensitivity), baseY, TopY));
        }
    }

    protected override void Awake()
    {
        Instance = this;
        if (cam is not null)
        {
            baseY = cam.Position.Y;
            allFloorsDistance = 2f * cam.OrthographicSize;
        }
    }

    protected override void Update()
    {
        ShowButtons();
        if (cam is null || direction == MoveDirection.None)
        {
            // A bought line may lower the range's top under the camera after a prestige.
            if (cam is not null && cam.Position.Y > TopY)
            {
                OnScrollViewChanged(TopY);
            }

            return;
        }

        var step = verticalMoveSpeed[speedIndex] * Time.deltaTime * MathF.Max(TopY - baseY, 1f);
        var y = cam.Position.Y + (direction == MoveDirection.Top ? step : -step);
        var arrived = direction == MoveDirection.Top ? y >= targetY : y <= targetY;
        OnScrollViewChanged(arrived ? targetY : y);
        if (arrived)
        {
            direction = MoveDirection.None;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private void ShowButtons()
    {
        if (cam is null)
        {
            return;
        }

        // Over an open panel the buttons would only be in the way.
        var free = !Ui.Main.UiManager.IsAnyUiOrPanel();
        if (goToLastLineButton is not null)
        {
            var last = linesManager?.GetLastLineBuyIndex() ?? 0;
            goToLastLineButton.Visible = free && last > 3 && MathF.Abs(cam.Position.Y - LocationLayout.FloorY(last)) > allFloorsDistance / 2;
        }

        if (goToBottomButton is not null)
        {
            goToBottomButton.Visible = free && cam.Position.Y > baseY + (allFloorsDistance / 2);
        }
    }

    private void OnScrollViewChanged(float y)
    {
        var p = cam!.Position;
        cam.Position = p with { Y = y };
    }
}
