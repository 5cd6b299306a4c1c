/*
 * Checks that preparing a tree lists each pair of mesh and material once, and that a scene load
 * empties the list. The twin's material is a separate but equal object, so pairs have to be
 * matched by value, and preparing twice must add nothing.
 */
namespace Stage.Tests;

public class PreparationTests
{
    [Fact]
    public void A_tree_keeps_each_look_that_it_draws_once_hidden_parts_included_until_the_next_scene_load()
    {
        using var stage = new TestStage { Scenes = [new SceneDefinition("Next", () => [])] }.Begin();
        var mesh = new MeshBuilder().Add(Color.White, Shapes.Box(1, 1, 1)).Build();
        var glow = new Material { Blend = Blend.Additive };
        var tree = new SceneObject("Plain").With(new MeshRenderer(mesh, new Material()))
            .Child(new SceneObject("Twin").With(new MeshRenderer(mesh, new Material())).Inactive())
            .Child(new SceneObject("Glow").With(new MeshRenderer(mesh, glow)).Inactive());

        Preparation.Prepare(tree);
        Preparation.Prepare(tree);
        Assert.Equal([(mesh, new Material()), (mesh, glow)], Preparation.Meshes.ToArray());

        Scenes.Load(0);
        stage.Step();
        Assert.True(Preparation.Meshes.IsEmpty);
    }
}
