using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform.Engine;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Managers;

/// <summary>Builds the manager slot of a stage with its view, as the location scene lays it out (sizes in world units).</summary>
public static class ManagerSlotBuilder
{
    /// <summary>Picture of a slot that waits for a manager.</summary>
    public const string EmptySlotSprite = "manager_empty";

    /// <summary>Glow around a manager whose skill is working.</summary>
    public const string WorkEffectSprite = "manager_work_effect";

    /// <summary>Light under the manager, tinted with the skill colour of its level.</summary>
    public const string DownLightSprite = "manager_down_light";

    /// <summary>Badge behind the level number.</summary>
    public const string LevelBlockSprite = "manager_level_block";

    private static readonly Vector2 SlotSize = new(0.6f, 0.6f);
    private static readonly Vector2 LightSize = new(0.7f, 0.25f);
    private static readonly Vector2 SkillButtonSize = new(0.3f, 0.3f);
    private static readonly Vector2 LevelBadgeSize = new(0.22f, 0.22f);

    /// <summary>The factory the location scene builder calls for every stage: the shop gets a <see cref="TowerManager"/>.</summary>
    public static ManagerSlotFactory Factory(IReadOnlyList<ManagerEntityType> types) => (scene, controller, parent, local) =>
        controller is TowerController
            ? Create<TowerManager>(scene, controller, parent, local, types)
            : Create<BaseManager>(scene, controller, parent, local, types);

    /// <summary>Creates a slot and its view; the stage's owner still hands it its save action and text before it starts.</summary>
    public static T Create<T>(Scene scene, BaseController? controller, SceneObject? parent, Vector3 local, IReadOnlyList<ManagerEntityType> types)
        where T : BaseManager, new()
    {
        ArgumentNullException.ThrowIfNull(scene);
        var slot = scene.Create<T>((controller?.Name ?? "Stage") + " manager", parent, s =>
        {
            s.controller = controller;
            s.managerTypes = types;
            s.LocalPosition = local;
            s.HitBox = new HitBox(SlotSize);
        });
        slot.emptyManagerPlaceholder = SceneKit.WorldSprite(scene, "Empty", slot, Vector3.Zero, EmptySlotSprite, SlotSize);
        slot.backLight = SceneKit.WorldSprite(scene, "Back light", slot, new Vector3(0, 0.05f, 0), "", SlotSize);
        slot.downLight = SceneKit.WorldSprite(scene, "Down light", slot, new Vector3(0, -0.3f, 0), DownLightSprite, LightSize);
        slot.workEffect = SceneKit.WorldSprite(scene, "Work effect", slot, Vector3.Zero, WorkEffectSprite, SlotSize * 1.2f);
        slot.managerImage = SceneKit.WorldSprite(scene, "Manager", slot, Vector3.Zero, "", SlotSize);
        slot.animator = scene.Create<Animator>("Animator", slot.managerImage);
        slot.skillButtonHolder = SceneKit.Marker(scene, "Skill", slot, new Vector3(0.38f, 0.2f, 0));
        slot.skillButton = SceneKit.WorldButton(scene, "Skill button", slot.skillButtonHolder, Vector3.Zero, "", SkillButtonSize);
        slot.timerLabel = SceneKit.WorldLabel(scene, "Timer", slot, new Vector3(0, -0.42f, 0));
        slot.levelBlock = SceneKit.WorldSprite(scene, "Level", slot, new Vector3(-0.28f, 0.25f, 0), LevelBlockSprite, LevelBadgeSize);
        slot.levelLabel = SceneKit.WorldLabel(scene, "Level number", slot.levelBlock, Vector3.Zero);
        return slot;
    }
}
