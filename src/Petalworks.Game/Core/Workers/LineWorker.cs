/*
 * Runs a gardener's trip from the start marker to the plant, on to the silo and back. BaseWorker
 * moves the figure and calls OnArrive and then Work, both of which choose their action from the
 * marker reached. Work fills the load over time at the plant, empties it at once at the silo and
 * goes idle at the start marker. MoveOn chooses the next marker from the remaining load.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>A gardener: walks to the plant, grows a full load, carries it into the line's silo and walks back.</summary>
public class LineWorker : BaseWorker
{
    /// <summary>Blend values of the scissors' work animation are drawn from 0..4.</summary>
    public const float ScissorsBlendMax = 4f;

    public SceneObject? getPos;
    public SceneObject? putPos;
    public SceneObject? startPos;
    public ResourcesSilo? resourcesSilo;
    public SceneObject? elementView;
    public SceneObject? harvestedPlant;
    public SceneObject? wateringCun;
    public Animator? scissorsAnimator;
    public List<SpriteRenderer> potRend = [];
    public SpriteRenderer? flowerRend;
    public Animator? animator;
    public SpriteRenderer? scissor_top;
    public SpriteRenderer? scissor_bot;
    public SceneObject? idlePotSprite;

    /// <summary>The line's leaf particles, which follow the "Work" state.</summary>
    public SceneObject? leafParticles;

    /// <summary>True while the figure faces back (carrying the harvest to the silo).</summary>
    public bool facingBack;

    /// <summary>
    /// Marker last reached; unlike moveToPos, it keeps its value when the next target is set, so
    /// MoveOn can tell where the figure stands.
    /// </summary>
    private SceneObject? arrivedAt;

    public override void StartWork()
    {
        if (State != MovingElementState.IDLE)
        {
            return;
        }

        animator?.SetBool("Move", true);
        idlePotSprite?.SetActive(false);
        // A full load left over goes straight to the silo. The check above zero keeps a capacity
        // of 0 from counting as full, and a partial load is topped up at the plant.
        MoveTo(Resources >= ResourcesCapacity && Resources > 0 ? putPos : getPos);
    }

    public void SetFlower(string sprite)
    {
        if (flowerRend is not null)
        {
            flowerRend.Sprite = sprite;
        }
    }

    public void SetPot(string sprite)
    {
        foreach (var pot in potRend)
        {
            pot.Sprite = sprite;
        }
    }

    public void SetScissor(string top, string bottom)
    {
        if (scissor_top is not null)
        {
            scissor_top.Sprite = top;
        }

        if (scissor_bot is not null)
        {
            scissor_bot.Sprite = bottom;
        }
    }

    public void EnableLeafParticles(bool on) => leafParticles?.SetActive(on);

    protected override void OnArrive()
    {
        arrivedAt = moveToPos;
        if (arrivedAt == getPos)
        {
            animator?.SetBool("Work", true);
            EnableLeafParticles(true);
            wateringCun?.SetActive(true);
            idlePotSprite?.SetActive(false);
            var inEvent = GameManager.CurrentLocationId == SettingsSO.eventLocationId;
            scissorsAnimator?.SetActive(!inEvent);
            scissorsAnimator?.SetFloat("BlendWork", GameRandom.Range(0f, ScissorsBlendMax));
            // WorkSpeed serves as the duration of the growing step here. The other markers need no
            // timer, because their work finishes in the arrival frame.
            timer.Start(controller.WorkSpeed);
        }
    }

    protected override void Work()
    {
        if (arrivedAt == getPos)
        {
            if (StepTimer())
            {
                // With capacity 100, WorkSpeed 4 and a frame of 0.05 seconds, 1.25 is added per
                // frame. The cap matters when growth began with a partial load.
                Resources = Math.Min(Resources + (ResourcesCapacity / controller.WorkSpeed * Time.deltaTime), ResourcesCapacity);
                return;
            }

            // The timer's end sets the exact capacity, covering rounding and the last frame, which
            // adds nothing itself.
            Resources = ResourcesCapacity;
            animator?.SetBool("Work", false);
            EnableLeafParticles(false);
            wateringCun?.SetActive(false);
            MoveOn();
        }
        else if (arrivedAt == putPos)
        {
            resourcesSilo?.PutResources(Resources);
            Resources = 0;
            MoveOn();
        }
        else
        {
            // This must come before InitState: going idle notifies an active manager slot, and if
            // that restarts the worker, StartWork turns "Move" on again.
            animator?.SetBool("Move", false);
            InitState(MovingElementState.IDLE);
            // The state is checked again because the notification inside InitState may already
            // have sent the figure off, and the idle pot belongs only to a standing one.
            if (State == MovingElementState.IDLE)
            {
                idlePotSprite?.SetActive(true);
            }
        }
    }

    private void MoveOn()
    {
        // Nothing to carry means walking home, both after emptying at the silo and after growing
        // with a capacity of 0.
        if (Resources <= 0)
        {
            SetFacing(false);
            MoveTo(startPos);
        }
        else if (arrivedAt == putPos)
        {
            MoveTo(getPos);
        }
        else
        {
            SetFacing(true);
            MoveTo(putPos);
        }
    }

    private void SetFacing(bool back)
    {
        // Facing and the harvested plant switch together, so the plant shows on the way from plant
        // to silo and is hidden again for the walk home.
        facingBack = back;
        harvestedPlant?.SetActive(back);
    }
}
