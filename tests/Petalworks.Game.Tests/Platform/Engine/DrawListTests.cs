/*
 * Checks that world objects are collected in painting order and that pointer hits go to the one
 * painted last. The sprites share one screen point, so sorting order, depth and creation order
 * alone decide between them.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Tests.Platform.Engine;

public sealed class DrawListTests : EngineTest
{
    [Fact]
    public void World_objects_are_drawn_by_sorting_order_then_far_to_near_then_creation_and_hit_in_reverse()
    {
        SceneObject.Instantiate<Camera>("camera");
        SpriteRenderer Sprite(string name, int order, float z) => SceneObject.Instantiate<SpriteRenderer>(name, null, s =>
        {
            s.SortingOrder = order;
            s.LocalPosition = new Vector3(0, 0, z);
            s.HitBox = new HitBox(Vector2.One);
        });

        var front = Sprite("front", 2, 5f);
        var near = Sprite("near", 0, -1f);
        var far = Sprite("far", 0, 3f);
        var later = Sprite("later", 0, -1f);
        SceneObject.Instantiate<SpriteRenderer>("off", null, s => s.SetActive(false));
        SceneManager.GetActiveScene().Create<Label>("ui", SceneManager.GetActiveScene().Canvas);

        var list = new List<SceneObject>();
        DrawList.CollectWorld(list);
        // The camera, at z 0, falls between far (3) and near (-1). The front sprite comes last
        // despite z 5, because sorting order outranks depth; the inactive sprite and the label are
        // left out.
        Assert.Equal(["far", "camera", "near", "later", "front"], list.Select(o => o.Name));
        Assert.Same(front, PointerInput.HitTest(HeadlessHost.ScreenPointOf(front)));

        front.SetActive(false);
        Assert.Same(later, PointerInput.HitTest(HeadlessHost.ScreenPointOf(near)));
    }
}
