/*
 * Builds the game's authored scenes and templates and checks them for missing values, stray
 * references and unknown ids. AuthoredFields builds the trees and lists their fields by
 * reflection, Flatten opens up lists and plain records, and each test filters the result into a
 * sequence of fault messages. AssertNone then fails with all the messages at once. The shop and
 * pool test works differently: it starts a real game and looks at the lobby and then at a level.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vantor.Tests;

/// <summary>Builds every scene and template and follows every reference.</summary>
public class ContentCheck
{
    [Fact]
    public void Every_scene_and_template_is_built_with_its_fields_set()
    {
        using var stage = Configured.Start();
        var nullability = new NullabilityInfoContext();
        // A filled generic list is judged by its element type and must not hold null where that
        // type forbids it. Any other value, including a list that is itself null, is judged by the
        // field's own annotation.
        AssertNone(
            from field in AuthoredFields()
            let info = nullability.Create(field.Info)
            where field.Value is IList list
                ? info.GenericTypeArguments is [{ ReadState: NullabilityState.NotNull }] && list.Contains(null)
                : field.Value is null && info.ReadState == NullabilityState.NotNull
            select $"{field.Component}.{field.Info.Name} is not set");
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void Every_field_refers_to_an_object_of_its_own_scene_or_template()
    {
        using var stage = Configured.Start();
        // Scene objects, transforms and components are all traced to their owner, whose root must
        // be among the roots built together with the field. A destructible value without an owner
        // is reported as well.
        AssertNone(
            from field in AuthoredFields()
            from value in Flatten(field.Value)
            let target = value as SceneObject ?? (value as Transform)?.Owner ?? (value as Component)?.Owner
            where value is IDestructible && (target is null || !field.Roots.Contains(target.Transform.Root.Owner))
            select $"{field.Component}.{field.Info.Name} refers to {value}, which is not in its tree");
    }

    [Fact]
    public void Every_address_and_inline_sprite_names_an_asset()
    {
        using var stage = Configured.Start();
        var written = Languages().SelectMany(language => language.data, (_, entry) => entry.localeString)
            .Concat(AuthoredTexts())
            .ToList();
        // The group captures the bare name, so a tag with name=bolt yields bolt, which is then
        // turned into an address in the inline atlas.
        var sprites = written.SelectMany(text => Regex.Matches(text, "<sprite name=([^>]+)>")).Select(tag => tag.Groups[1].Value)
            .Concat(Roster.InlineSprites())
            .Select(name => AssetCatalog.SpriteAddress(Assets.Catalog.InlineSpriteAtlas, name));

        // Only texts that begin with Assets/ are taken for addresses; other wording would never be
        // found in the catalog.
        AssertNone(written.Where(text => text.StartsWith("Assets/", StringComparison.Ordinal))
            .Concat(Roster.Addresses())
            .Concat(sprites)
            .Where(address => Assets.Catalog.Find<object>(address) is null));
    }

    [Fact]
    public void Every_text_id_is_in_every_language_once()
    {
        using var stage = Configured.Start();
        var languages = Languages();
        // English ids are added to the wanted ones, so an id that no scene mentions must still
        // exist in every other language.
        var wanted = AuthoredTexts().Where(text => text.StartsWith("SID_", StringComparison.Ordinal))
            .Concat(Roster.TextIds())
            .Union(languages.Single(language => language.langCode == "EN").data.Select(entry => entry.sid))
            .ToList();

        // Empty strings are dropped before counting, so an untranslated entry counts as 0 and a
        // repeated one as 2, and both are reported.
        AssertNone(
            from language in languages
            let texts = language.data.Where(entry => entry.localeString != "").ToLookup(entry => entry.sid)
            from id in wanted
            where texts[id].Count() != 1
            select $"{language.langCode} has {id} {texts[id].Count()} times");
    }

    [Fact]
    public void Every_sound_is_in_each_scene_that_plays_sounds()
    {
        using var stage = Configured.Start();
        var fields = AuthoredFields();
        // Sound ids are recognised by the field's name, in any case; an empty id means no sound
        // and is skipped.
        var wanted = fields.Where(field => field.Info.Name.Contains("sound", StringComparison.OrdinalIgnoreCase))
            .Select(field => field.Value).OfType<string>().Where(id => id != "")
            .Union(Roster.TextsOf(typeof(Constants.Sounds)))
            .ToList();
        // A component turns up once for each of its fields, so duplicates are removed before the
        // tables are counted.
        var tables = fields.Select(field => field.Component).OfType<SceneAudio>().Distinct().ToList();

        Assert.Equal(2, tables.Count(table => table.bgMusic is not null));
        // The id is the second part of a clip's name, so a_hit_1 stands for hit; every clip name
        // therefore needs an underscore.
        AssertNone(tables.SelectMany(table => wanted.Except(table.allClips.Select(clip => clip!.Name.Split('_')[1]))));
    }

    [Fact]
    public void Every_shop_offer_is_on_a_shelf_and_every_gear_and_frequent_effect_in_a_pool()
    {
        using var game = Playtest.InLobby();
        // Both sides are sorted but keep duplicates, so an offer on two shelves fails just like
        // one on none.
        Assert.Equal(
            Configured.Config.shop.data!.Select(offer => offer.id).Order(),
            Scenes.FindAll<UILobbyShopSection>().SelectMany(section => section.m_entriesIds).Order());

        // The pools are asked only after the level is entered, whereas the shelves above belong to
        // the lobby.
        game.EnterLevel();
        string[] effects =
            [Constants.VFX.DELTA_SCORE, Constants.VFX.DELIVERY_BOX_EXPLOSION, Constants.VFX.MECH_EXPLOSION, Constants.VFX.HIT];
        AssertNone(Configured.Config.gears.data!.Select(gear => gear.id).Concat(effects)
            .Where(tag => TheObjectPool.Get(tag, true) is null));
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        // The same fault can be met in several copies of a template, so repeats are dropped and
        // the rest become one message.
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    private static List<LocaleData> Languages() =>
    [
        .. Assets.Catalog.Addresses
            .Where(address => address.StartsWith("Locale_", StringComparison.Ordinal))
            .Select(address => AuthoredJson.Parse<LocaleData>(Assets.Text(address)!, address)),
    ];

    /// <summary>
    /// Texts nested in lists and records are included, because Flatten matches a string as one
    /// value before it looks for things to enumerate.
    /// </summary>
    private static IEnumerable<string> AuthoredTexts() =>
        AuthoredFields().SelectMany(field => Flatten(field.Value)).OfType<string>();

    /// <summary>The public fields of every component of every scene and template, and the value of every text.</summary>
    private static List<Field> AuthoredFields()
    {
        List<Field> fields = [];
        // The queue starts with the catalog's prefabs and grows while trees are read. Built
        // templates are not remembered: one reached through two fields is built twice, and a
        // template must not lead back to itself.
        var templates = new Queue<Template>(Assets.Catalog.Addresses
            .Where(address => address.EndsWith(".prefab", StringComparison.Ordinal))
            .Select(address => Assets.Catalog.Find<Template>(address)!));
        foreach (var scene in GameContent.Scenes)
        {
            Collect([.. scene.Build()]);
        }

        while (templates.TryDequeue(out var template))
        {
            Collect([template()]);
        }

        return fields;

        // Each tree is collected on its own, so that every field remembers the roots it was built
        // with.
        void Collect(List<SceneObject> roots)
        {
            foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>()))
            {
                // A text component is read through its non-public fields, where its value is held;
                // the others through their public ones.
                var visibility = component is Text ? BindingFlags.NonPublic : BindingFlags.Public;
                foreach (var info in component.GetType().GetFields(BindingFlags.Instance | visibility))
                {
                    fields.Add(new Field(roots, component, info, info.GetValue(component)));
                    // A template is a delegate, so Flatten returns it whole and it can be queued
                    // to be built in turn.
                    Flatten(fields[^1].Value).OfType<Template>().ToList().ForEach(templates.Enqueue);
                }
            }
        }
    }

    /// <summary>A value with whatever its lists and plain records hold.</summary>
    private static IEnumerable<object> Flatten(object? value) => value switch
    {
        null or ConfigAsset => [],
        string or IDestructible or Delegate or ValueType => [value],
        IEnumerable items => items.Cast<object?>().SelectMany(Flatten),
        _ => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .SelectMany(info => Flatten(info.GetValue(value))),
    };

    /// <summary>
    /// Roots is kept beside the value so that a reference can be compared with the tree its
    /// component came from.
    /// </summary>
    private sealed record Field(List<SceneObject> Roots, Component Component, FieldInfo Info, object? Value);
}
