/*
 * Checks trigger overlaps between box colliders, the true shapes of boxes, and how a rigid body
 * passes on collisions. Box builds an object with a collider, the test moves it or switches it
 * off, and Physics steps the host before the probes' journals are read. The shape tests ask the
 * colliders directly and need no step.
 */
namespace Vorrt.Tests.Physics;

public class OverlapTests
{
    /// <summary>Notes each overlap as "+other" or "-other".</summary>
    private sealed class OverlapProbe : Behaviour, IOverlapHandler
    {
        public List<string> Journal = new();
        public void OnOverlapBegan(Collider2D other) => Journal.Add("+" + other.Name);
        public void OnOverlapEnded(Collider2D other) => Journal.Add("-" + other.Name);
    }

    /// <summary>
    /// The size is the full edge length, so the default box reaches 5 to each side of its centre.
    /// Boxes are triggers unless told otherwise.
    /// </summary>
    private static BoxCollider2D Box(string name, Vector2 at, float size = 10f, bool trigger = true)
    {
        var target = new SceneObject(name);
        target.Transform.Position = at;
        var box = target.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        box.IsTrigger = trigger;
        return box;
    }

    private static void Physics(HeadlessHost host) => host.StepFrames(2);

    [Fact]
    public void Overlaps_begin_and_end_as_colliders_move_and_only_with_a_trigger_among_them()
    {
        using var host = new HeadlessHost();
        var agent = Box("agent", new Vector2(0f, 0f), trigger: false);
        var probe = agent.SceneObject.AddComponent<OverlapProbe>();
        var target = Box("target", new Vector2(100f, 0f));
        var targetProbe = target.SceneObject.AddComponent<OverlapProbe>();
        // Spans 190 to 200 on x. The agent reaches it on its second move, but neither of the two
        // is a trigger, so no journal may name the wall.
        Box("wall", new Vector2(195f, 0f), trigger: false);
        Physics(host);

        // The agent now spans 90 to 100 and meets the target's 95 to 105.
        agent.Transform.Position = new Vector3(95f, 0f, 0f);
        Physics(host);
        agent.Transform.Position = new Vector3(190f, 0f, 0f);
        Physics(host);
        // Coming back, the agent spans 103 to 113: clear of the wall, and over the target's right
        // edge at 105.
        agent.Transform.Position = new Vector3(108f, 0f, 0f);
        Physics(host);

        Assert.Equal(["+target", "-target", "+target"], probe.Journal);
        // Both sides are told, each with the other's name, though only the target is a trigger.
        Assert.Equal(["+agent", "-agent", "+agent"], targetProbe.Journal);
        Assert.True(host.Engine.GetSystem<Physics2D>()!.AreTouching(agent, target));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_collider_that_goes_away_ends_its_contacts_and_one_that_comes_back_begins_them_again(string how)
    {
        using var host = new HeadlessHost();
        var agent = Box("agent", new Vector2(0f, 0f), trigger: false);
        // The probe sits on the agent, which stays, so it can still hear that the contact ended
        // when the target goes away.
        var probe = agent.SceneObject.AddComponent<OverlapProbe>();
        var target = Box("target", new Vector2(5f, 0f));
        Physics(host);

        switch (how)
        {
            case "disable": target.Enabled = false; break;
            case "deactivate": target.SceneObject.SetActive(false); break;
            default: EngineObject.Destroy(target.SceneObject); break;
        }
        Physics(host);
        Assert.Equal(["+target", "-target"], probe.Journal);
        // A destroyed object can't come back, so the second half is for the other two cases.
        if (how == "destroy") return;

        if (how == "disable") target.Enabled = true;
        else target.SceneObject.SetActive(true);
        Physics(host);
        Assert.Equal(["+target", "-target", "+target"], probe.Journal);
    }

    [Fact]
    public void Rotated_boxes_touch_by_their_true_shape()
    {
        using var host = new HeadlessHost();
        var diamond = Box("diamond", new Vector2(0f, 0f));
        diamond.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        // Spans 7 to 17 on both axes. The diamond's half diagonal is 5 times the root of 2, about
        // 7.07, so the bounds meet by a sliver of 0.07.
        var corner = Box("corner", new Vector2(12f, 12f), trigger: false);

        // Their boxes around them overlap, but the diamond's edge keeps the corner out.
        Assert.True(diamond.Bounds.Intersects(corner.Bounds));
        // The diamond holds points where |x| + |y| is at most about 7.07. The nearest point of the
        // other box, (7, 7), gives 14.
        Assert.False(diamond.Overlaps(corner));
        Assert.True(diamond.OverlapPoint(new Vector2(0f, 7f)));
        // 4.9 + 4.9 is 9.8, outside the diamond, although the same box unrotated would hold this
        // point.
        Assert.False(diamond.OverlapPoint(new Vector2(4.9f, 4.9f)));
        // Now spans 3 to 13 on x and so covers the diamond's right tip at 7.07.
        corner.Transform.Position = new Vector3(8f, 0f, 0f);
        Assert.True(diamond.Overlaps(corner));
    }

    [Fact]
    public void A_box_left_without_a_size_takes_the_sprite_or_the_rectangle_of_its_object_and_a_box_without_either_touches_nothing()
    {
        using var host = new HeadlessHost();
        var sign = new SceneObject("sign");
        sign.Transform.Position = new Vector3(100f, 100f, 0f);
        sign.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // At one pixel per unit the sprite measures 40 by 10, which the object's scale of 2 turns
        // into bounds of 80 by 20.
        sign.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(new Texture2D(40, 10), pixelsPerUnit: 1f);
        var box = sign.AddComponent<BoxCollider2D>();
        // The offset is scaled too: 5 becomes 10, so the centre lands at y 110.
        box.Offset = new Vector2(0f, 5f);

        Assert.Equal(new Vector3(100f, 110f, 0f), box.Bounds.Center);
        Assert.Equal(new Vector3(80f, 20f, 0f), box.Bounds.Size);

        var label = new SceneObject("label");
        var rect = label.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(60f, 30f);
        Assert.Equal(new Vector3(60f, 30f, 0f), label.AddComponent<BoxCollider2D>().Bounds.Size);

        // Lies on the lower edge of the sign's box, which spans y 100 to 120, but has no extent to
        // touch with, whichever side asks.
        var empty = Box("empty", new Vector2(100f, 100f), size: 0f);
        Assert.False(empty.Overlaps(box));
        Assert.False(box.Overlaps(empty));
    }

    private sealed class Thud : Behaviour, ICollisionHandler
    {
        public List<Collision> Collisions = new();
        public void OnCollisionBegan(Collision collision) => Collisions.Add(collision);
    }

    [Fact]
    public void A_body_holds_its_velocity_and_hands_reported_collisions_to_its_object()
    {
        using var host = new HeadlessHost();
        var ball = new SceneObject("ball");
        var body = ball.AddComponent<RigidBody>();
        var thud = ball.AddComponent<Thud>();
        body.Velocity = new Vector3(0f, -3f, 0f);
        host.StepFrames(3);
        Assert.Equal(new Vector3(0f, -3f, 0f), body.Velocity);
        // The velocity is only stored: three frames of it leave the ball where it was.
        Assert.Equal(Vector3.Zero, ball.Transform.Position);

        var floor = new SceneObject("floor");
        // Collisions are reported by hand here, and the body hands them to the handler on its own
        // object.
        body.ReportCollision(new Collision(body, floor, [new ContactPoint(Vector3.Zero, Vector3.Up)]));
        thud.Enabled = false;
        // The disabled handler must not receive this one, which is why a single collision is
        // expected below.
        body.ReportCollision(new Collision(body, floor, []));

        var collision = Assert.Single(thud.Collisions);
        Assert.Same(floor, collision.Other);
        Assert.Equal(Vector3.Up, collision.Contacts[0].Normal);
    }
}
