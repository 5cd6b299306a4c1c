/*
 * Checks that a mech's animation recovers fully from being wrecked, and that Portrait paints
 * depth, outline and background correctly. The mech test runs once for each address in the unit
 * visuals folder, and compares snapshots of the matrices and tints of the model's mesh parts. The
 * portrait test builds a tiny two-coloured model and reads single pixels of the picture.
 */
using Vantor.Content;

namespace Vantor.Tests;

public class ModelTests
{
    /// <summary>
    /// Static, because the theory data is listed from it before a test instance exists.
    /// </summary>
    private static readonly AssetCatalog Catalog = GameContent.CreateCatalog();

    public static TheoryData<string> Mechs =>
        [.. Catalog.Addresses.Where(address => address.StartsWith(Constants.Path.UNIT_VISUALS_FOLDER, StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Mechs))]
    public void A_mech_that_was_wrecked_in_mid_attack_stands_as_it_did_once_it_is_alive_again(string address)
    {
        using var stage = TestStage.Start();
        var model = Catalog.Find<Template>(address)!.Instantiate();
        var mech = model.Require<Mech>();
        stage.Step();
        // Taken after a step, as the last pose is, so that both are compared in the same state.
        var standing = Pose();

        mech.OnAttackRequest();
        mech.OnShot();
        stage.Step(2);
        // Makes sure that the attack is really under way; otherwise the wreck would interrupt
        // nothing.
        Assert.Equal(Mech.ATTACK_TRIGGER, mech.m_topAnimator!.StateName);
        Assert.True(mech.Muzzle.Owner.IsActive);

        SetAlive(false);
        stage.Wait(0.5f);
        Assert.False(mech.Muzzle.Owner.IsActive);
        // The wreck must visibly change the model, or the final comparison would prove nothing.
        Assert.NotEqual(standing, Pose());

        SetAlive(true);
        stage.Step();
        Assert.Equal(standing, Pose());

        // Sets the flag on all the model's animators, since a mech can have more than the top one.
        void SetAlive(bool alive) =>
            model.GetAllInChildren<Animator>().ForEach(animator => animator.SetBool(Animator.Key(Mech.ALIVE_FLAG), alive));

        (Matrix4x4, Color)[] Pose() =>
            [.. model.Require<Skin>().m_meshRenderers.Select(part => (part.Transform.WorldMatrix, part.Tint))];
    }

    [Fact]
    public void A_portrait_shows_the_nearest_surface_inside_an_outline_and_leaves_the_rest_clear()
    {
        // The red square lies nearer, at z -1, and covers the upper half of the blue one. It is
        // added first, so painting in plain order would wrongly leave blue on top.
        var mesh = new MeshBuilder()
            .Add(new Color(1, 0, 0), Shapes.Quad(1, 1).At(0, 0.5f, -1))
            .Add(new Color(0, 0, 1), Shapes.Quad(1, 2))
            .Build();
        var model = new SceneObject("Model").With(new MeshRenderer(mesh, new Material { IsLit = false }));

        var picture = Portrait.Paint(model, Quaternion.Identity, 100, 100);

        Assert.Equal([255, 0, 0, 255], At(50, 25));
        Assert.Equal([0, 0, 255, 255], At(50, 75));
        Assert.True(At(50, 1) is [< 50, < 50, < 50, 255], "The outline is dark and solid.");
        // The model is narrower than the picture, so a point far to the left must have zero alpha.
        Assert.Equal(0, At(10, 50)[3]);

        // Another portrait between two of the same model leaves nothing of itself in the second.
        Portrait.Paint(model, Rotations.FromAngles(0, 0, 90), 100, 100);
        Assert.Equal(picture.Pixels, Portrait.Paint(model, Quaternion.Identity, 100, 100).Pixels);

        // Four bytes to a pixel and 100 pixels to a row: (50, 25) starts at byte 4 * 2550 = 10200.
        byte[] At(int x, int y) => picture.Pixels.AsSpan(4 * (y * 100 + x), 4).ToArray();
    }
}
