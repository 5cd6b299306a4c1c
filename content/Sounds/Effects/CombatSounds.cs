/*
 * Lists the recipes for gunfire, blows and explosions, which Sounds.Effects turns into clips.
 * Loudness is set on the finished mix, so the gains inside a recipe only balance its layers
 * against one another. The ids are constants, so they can be read here while Sounds is still
 * filling its own static properties. They become part of the clip names, so two recipes with one
 * id would give clips of the same name.
 */
using static Vantor.Constants.Sounds;
using static Vantor.Content.Envelope;
using static Vantor.Content.Tone;

namespace Vantor.Content;

/// <summary>Weapons, hits and wrecks. The more often one is heard in a crowd, the quieter and shorter it is.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// A bare number in place of a Glide is a steady frequency. Variants shift the whole recipe by
    /// 1.3 semitones a take around the written pitch: three takes play at -1.3, 0 and +1.3, two at
    /// -0.65 and +0.65, so with two neither is at the pitch written here. MechDeath delays three
    /// ever softer rings to 0.17, 0.26 and 0.37 seconds, when its opening blast is already dying
    /// away.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new(Sounds.Shot, -27, [Thump(620, 170, 0.08f, 0.7f), Hiss(new(2600, 900, 0.08f), Struck(0.1f), 2.2f)]) { Variants = 3 },
        new(Sounds.Cannon, -22,
        [
            Thump(240, 65, 0.26f),
            Rumble(new(2800, 280, 0.3f), Struck(0.42f), 2.4f),
        ]) { Variants = 2 },
        new(Sounds.Rail, -24,
        [
            new(Waveform.Saw, new(2200, 240, 0.22f), Struck(0.3f)) { Cutoff = new(4500, 900, 0.25f) },
            Thump(260, 90, 0.12f, 0.7f),
            Hiss(3600, Struck(0.1f), 0.8f),
        ]) { Echo = (0.06f, 0.25f) },
        new(Sounds.Bolt, -27,
        [
            new(Waveform.Square, new(980, 300, 0.18f), Struck(0.22f)) { Cutoff = 1900, Vibrato = (45, 0.07f) },
        ]),
        new(Sounds.Flame, -27,
        [
            Rumble(new(1300, 600, 0.35f), new(0.05f, 0.08f, 0.3f), 2) with { Tremolo = (27, 0.3f) },
            Hiss(2600, new(0.04f, 0.05f, 0.25f), 0.3f),
        ]),
        new(Sounds.MortarLaunch, -24,
        [
            new(Waveform.Sine, new(130, 330, 0.12f), Struck(0.2f)),
            Hiss(new(450, 900, 0.15f), Struck(0.22f), 3),
        ]),
        new(Sounds.RocketLaunch, -25,
        [
            Thump(260, 110, 0.09f, 0.4f),
            Hiss(new(600, 2400, 0.45f), new(0.03f, 0.06f, 0.42f), 2) with { Tremolo = (40, 0.25f) },
        ]),
        new(ACTION_MELEE_DAMAGE, -25,
        [
            Thump(280, 110, 0.11f),
            Ring(540, 0.16f, 0.4f),
            Ring(873, 0.12f, 0.3f),
            Ring(1490, 0.08f, 0.2f),
            Hiss(1700, Struck(0.05f), 1.6f),
        ]) { Variants = 3 },
        new(Sounds.Hit, -30, [Thump(480, 260, 0.05f), Ring(1180, 0.06f, 0.3f), Hiss(2300, Struck(0.04f))]) { Variants = 3 },
        new(Sounds.CommanderHit, -20,
        [
            Thump(190, 70, 0.22f),
            Ring(294, 0.4f, 0.5f),
            Ring(421, 0.3f, 0.35f),
            Ring(787, 0.2f, 0.2f),
            Rumble(1700, Struck(0.1f), 1.5f),
        ]),
        new(Sounds.Explosion, -19,
        [
            Thump(160, 48, 0.45f),
            Rumble(new(3000, 200, 0.6f), new(0.006f, 0.03f, 0.8f), 3),
            Hiss(1400, new(0.05f, 0, 0.5f), 0.5f) with { Tremolo = (23, 0.8f) },
        ]) { Variants = 3 },
        new(Sounds.MechDeath, -22,
        [
            Thump(200, 60, 0.25f),
            Rumble(new(2400, 300, 0.35f), Struck(0.45f), 2.4f),
            new(Waveform.Saw, new(520, 80, 0.6f), new(0.02f, 0.08f, 0.45f), 0.3f) { Cutoff = 1200 },
            Ring(930, 0.08f, 0.14f).After(0.17f),
            Ring(1310, 0.07f, 0.1f).After(0.26f),
            Ring(760, 0.09f, 0.08f).After(0.37f),
        ]) { Variants = 2 },
    ];
}
