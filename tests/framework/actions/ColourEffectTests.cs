/*
 * Checks the effects that change colour, alpha, material values, plain numbers and renderer
 * visibility. Some tests call Start and then Update with a rate from 0 to 1, which needs no
 * frames; others let the stage run frames, so that elapsed time drives the action. In both cases
 * the result is read back from the component or material that was changed. The stage is created
 * first in each test.
 */
using Vorrt;

namespace Quorvin.Actions.Tests;

public class ColourEffectTests
{
    private static SpriteRenderer Sprite(SceneObject target, Color color)
    {
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.Color = color;
        return renderer;
    }

    [Fact]
    public void A_tint_stops_at_its_ends_under_an_overshooting_ease_and_prefers_the_sprite_renderer()
    {
        using var stage = new Stage();
        var renderer = Sprite(stage.Target, Color.White);
        var image = new SceneObject("image");
        image.Transform.SetParent(stage.Target.Transform);
        var tint = TintTo.Get(Color.Red, 1f);
        var eased = ActionEase.GetEase(tint, EaseEnum.BackOut);
        eased.Start(stage.Target);
        // BackOut yields about 1.0877 at 0.5, already past the end. The tint holds its rate at 1,
        // so the renderer is fully red halfway through and remains so.
        eased.Update(0.5f);
        Assert.True(renderer.Color == Color.Red);
        eased.Update(1f);
        Assert.True(renderer.Color == Color.Red);
    }

    [Fact]
    public void A_tint_without_alpha_keeps_the_current_alpha_but_a_canvas_group_still_fades()
    {
        using var stage = new Stage();
        var renderer = Sprite(stage.Target, new Color(1, 1, 1, 0.5f));
        // With noAlpha the renderer's colour goes to black while its alpha stays at 0.5.
        var tint = TintTo.Get(new Color(0, 0, 0, 1), 1f, noAlpha: true);
        tint.Start(stage.Target);
        tint.Update(1f);
        Assert.True(renderer.Color == new Color(0, 0, 0, 0.5f));

        var panel = new SceneObject("panel");
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0.4f;
        // A CanvasGroup has nothing but alpha to change, so noAlpha is ignored for it and alpha
        // runs from 0.4 to the target colour's 1.
        var fade = TintTo.Get(new Color(0, 0, 0, 1), 1f, noAlpha: true);
        fade.Start(panel);
        fade.Update(1f);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void Mesh_shadow_and_light_tints_blend_their_own_colours_and_a_mesh_without_colours_is_left_alone()
    {
        using var stage = new Stage();
        var filter = stage.Target.AddComponent<MeshFilter>();
        // The two vertices start with different colours but must end with the same one: a single
        // blend, starting from black, is written to both.
        filter.SharedMesh = new Mesh { Vertices = new Vector3[2], Colors = [Color.Black, Color.White] };
        var shadow = stage.Target.AddComponent<Shadow>();
        shadow.EffectColor = Color.Black;
        var lit = new SceneObject("lit");
        var light = lit.AddComponent<Light>();
        light.Color = Color.Black;
        var bare = new SceneObject("bare").AddComponent<MeshFilter>();
        bare.SharedMesh = new Mesh { Vertices = new Vector3[2] };

        TintMeshTo.Get(Color.White, 1f).Start(stage.Target);
        TintEffect.Get(Color.White, 1f).Start(stage.Target);
        ColorWidgetObject.Get(Color.White, 1f).Start(lit);
        TintMeshTo.Get(Color.White, 1f).Start(bare.SceneObject);
        // Two frames of 0.25 bring the one-second tints halfway, so black towards white gives 0.5
        // in each channel.
        stage.Frames(2, 0.25f);

        var grey = new Color(0.5f, 0.5f, 0.5f, 1f);
        Assert.All(filter.Mesh.Colors, c => Assert.True(c == grey));
        Assert.True(shadow.EffectColor == grey);
        Assert.True(light.Color == grey);
        // A mesh with vertices but no colours must not be given any by the tint.
        Assert.Empty(bare.Mesh.Colors);
    }

    [Fact]
    public void Fade_to_finds_the_first_alpha_below_and_the_recursive_fade_finds_them_all()
    {
        using var stage = new Stage();
        var parent = stage.Target;
        var first = new SceneObject("first");
        first.Transform.SetParent(parent.Transform);
        var firstRenderer = Sprite(first, Color.White);
        var second = new SceneObject("second");
        second.Transform.SetParent(parent.Transform);
        var secondRenderer = Sprite(second, Color.White);

        // FadeTo starts on the parent, which has no alpha of its own, and takes the first one
        // found among the children. The second child therefore keeps its alpha of 1.
        var fade = FadeTo.Get(0f, 1f);
        fade.Start(parent);
        fade.Update(1f);
        Assert.Equal(0f, firstRenderer.Color.A);
        Assert.Equal(1f, secondRenderer.Color.A);

        // The children now start from different alphas, 0 and 1, and both must arrive at 0.25.
        var all = FadeToRecursive.Get(0.25f, 1f);
        all.Start(parent);
        all.Update(1f);
        Assert.Equal(0.25f, firstRenderer.Color.A);
        Assert.Equal(0.25f, secondRenderer.Color.A);

        var bare = new SceneObject("Panel");
        // The message is compared character by character and contains the object's name, so a
        // change of wording in GetAlpha must be repeated here.
        var error = Assert.Throws<InvalidOperationException>(() => FadeTo.GetAlpha(bare));
        Assert.Equal("Missin alpha or color property in 'Panel''s hierarchy.", error.Message);
    }

    [Fact]
    public void A_canvas_group_fade_without_a_group_aborts_itself_and_is_never_registered()
    {
        using var stage = new Stage();
        var fade = FadeCanvasGroupTo.Get(0f, 1f);
        // The target has no CanvasGroup, so the fade aborts inside Start and the manager never
        // lists it.
        fade.Start(stage.Target);
        Assert.False(fade.isActive);
        Assert.Empty(stage.Manager.CloneActionsCollection());
    }

    [Fact]
    public void A_shader_value_is_written_by_identifier_and_a_copy_leaves_other_objects_alone()
    {
        using var stage = new Stage();
        var shared = new Material(Shader.Find(Shader.SpriteDefault));
        var mine = stage.Target.AddComponent<SpriteRenderer>();
        mine.SharedMaterial = shared;
        var other = new SceneObject("other").AddComponent<SpriteRenderer>();
        other.SharedMaterial = shared;

        // Halfway from 0 to 3 is 1.5, which is written as 2, so the value is rounded and not cut
        // off. Without a copy the write lands in the material both renderers share.
        var count = UniformInt.Get(0, 3, 1f, "_Steps", copyMaterial: false);
        count.Start(stage.Target);
        count.Update(0.5f);
        Assert.Equal(2, shared.GetInt("_Steps"));

        // With copyMaterial the renderer is switched to a material of its own before the write, so
        // the other renderer still reads 0 from the shared one.
        var glow = UniformFloat.Get(0f, 1f, 1f, "_Glow", copyMaterial: true);
        glow.Start(stage.Target);
        glow.Update(1f);
        Assert.NotSame(shared, mine.SharedMaterial);
        Assert.Equal(1f, mine.SharedMaterial!.GetFloat("_Glow"));
        Assert.Equal(0f, other.SharedMaterial!.GetFloat("_Glow"));
    }

    [Fact]
    public void Update_value_can_count_real_time_and_stands_still_while_the_game_is_frozen()
    {
        using var stage = new Stage();
        var values = new List<float>();
        Time.TimeScale = 0.5f;
        // Two frames of 0.25 cover the whole 0.5 seconds in real time. Counted in game time at
        // half speed they would reach only 0.5.
        UpdateValue.Get(0f, 1f, 0.5f, values.Add, timeScaleIndependent: true).Start(null);
        stage.Frames(2, 0.25f);
        Assert.Equal(1f, values[^1]);

        // Real-time counting still stops at a time scale of zero: three frames exceed the
        // duration, yet no value other than 0 may be reported.
        Time.TimeScale = 0f;
        var frozen = new List<float>();
        UpdateValue.Get(0f, 1f, 0.5f, frozen.Add, timeScaleIndependent: true).Start(null);
        stage.Frames(3, 0.25f);
        Assert.All(frozen, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void Show_and_hide_switch_the_renderer_when_a_sequence_reaches_them()
    {
        using var stage = new Stage();
        var renderer = Sprite(stage.Target, Color.White);
        // Hide takes effect in the first frame, 0.125 in. The second frame brings the total to
        // 0.375, past the 0.25 delay, so Show runs within it.
        Sequence.Get(Hide.Get(), DelayTime.Get(0.25f), Show.Get()).Start(stage.Target);
        stage.Frame(0.125f);
        Assert.False(renderer.Enabled);
        stage.Frame(0.25f);
        Assert.True(renderer.Enabled);
    }
}
