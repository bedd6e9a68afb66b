namespace Petalworks.Platform.Engine.Ui;

/// <summary>A horizontal value between <see cref="MinValue"/> and <see cref="MaxValue"/>; pressing or dragging sets it from the pointer.</summary>
public class Slider : Widget
{
    private float min;
    private float max = 1f;
    private float value;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>The lower end; the value is kept inside the range.</summary>
    public float MinValue
    {
        get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    /// <summary>The upper end; the value is kept inside the range.</summary>
    public float MaxValue
    {
        get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    /// <summary>The value, clamped to the range; a change raises <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = Mathf.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            OnValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>Where the value lies in the range, 0 to 1 (what a renderer fills).</summary>
    public float NormalizedValue => Mathf.InverseLerp(min, max, value);

    /// <inheritdoc/>
    protected override bool CapturesDrag => true;

    /// <summary>Sets the value (clamped) without raising the event.</summary>
    public void SetValueWithoutNotify(float newValue) => value = Mathf.Clamp(newValue, MathF.Min(min, max), MathF.Max(min, max));

    /// <inheritdoc/>
    protected override void OnPointerDown(PointerEvent e) => SetFromPointer(e);

    /// <inheritdoc/>
    protected override void OnDrag(PointerEvent e) => SetFromPointer(e);

    private void SetFromPointer(PointerEvent e)
    {
        if (!Interactable)
        {
            return;
        }

        var rect = CanvasRect;
        var t = rect.Width <= 0f ? 0f : (e.CanvasPosition.X - rect.X) / rect.Width;
        Value = Mathf.Lerp(min, max, t);
    }
}
