namespace Stage.Tests;

public class ParticleTests
{
    private static readonly Texture Speck = PixelTexture.Paint(1, 1, (_, _) => Color.White);

    [Fact]
    public void A_system_outgrows_its_room_keeping_the_living_in_their_order_and_plays_afresh_each_time_even_once_spent()
    {
        using var stage = TestStage.Start();

        // Ten a frame for half a second alive: 300 at once, beyond the room that a system takes at first. They grow as they
        // age, so their sizes tell their order.
        var effect = new ParticleEffect { Texture = Speck, Rate = 600, Duration = 1, Lifetime = 0.5f, Growth = 2 };
        var fountain = new SceneObject("Fountain").With(new ParticleSystem(effect)).Place();
        var system = fountain.Get<ParticleSystem>()!;

        stage.Step(45);
        var sizes = system.Particles.ToArray().Select(particle => MathF.Round(particle.Size, 5)).ToArray();
        Assert.InRange(sizes.Length, 290, 310);
        Assert.All(sizes.Zip(sizes[1..]), pair => Assert.True(pair.First >= pair.Second));
        Assert.InRange(sizes.Distinct().Count(), 29, 31);

        fountain.SetActive(false);
        fountain.SetActive(true);
        Assert.True(system.Particles.IsEmpty);
        stage.Step(3);
        Assert.InRange(system.Particles.Length, 20, 40);

        stage.Wait(2);
        Assert.True(system.Particles.IsEmpty);

        // A spent system is passed by until its next play, which brings it back.
        fountain.SetActive(false);
        fountain.SetActive(true);
        stage.Step(3);
        Assert.InRange(system.Particles.Length, 20, 40);
    }
}
