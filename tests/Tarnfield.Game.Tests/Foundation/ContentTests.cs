/*
 * Loads each scene and builds each template, and names what is not wired: unset references, gaps
 * in lists, paths that lead to no template and hubs that a component needs but the scene lacks.
 * FaultsOnLoading loads a scene and passes its object trees to FaultsIn, which hands each
 * component to FaultsOf, where reflection compares the public fields with their nullable
 * annotations. Paths that managers join from a folder and a name are checked separately, as no
 * field holds them whole. Small faulty plans and a faulty component show that the checks do find
 * faults.
 */
using System.Collections;
using System.Reflection;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public class ContentTests
{
    [Fact]
    public void Every_scene_and_template_is_fully_wired()
    {
        using PlayedGame game = Play.Fresh();
        // The spread runs each scene's check to its end before the next scene is loaded, which
        // matters because they share one game.
        List<string> faults = [.. GameContent.Scenes.SelectMany(scene => FaultsOnLoading(game, scene.Name))];
        faults.AddRange(GameContent.Templates.Values.SelectMany(template => FaultsIn(template.Build())));
        // Objects kept between scenes are inspected after each load, so the same fault can turn up
        // several times and is listed once.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void Unset_references_gaps_and_dead_paths_are_named()
    {
        // The component's nullable field is empty too, yet is not in the list, as null is allowed
        // there.
        Assert.Equal(
            ["Pump: Careless.lamp is unset", "Pump: Careless.stops has a gap", "Pump: Careless.productPath leads nowhere (\"Gone\")"],
            FaultsIn(new SceneObject("Pump") { new Careless() }));
    }

    [Fact]
    public void A_scene_that_lacks_a_hub_which_one_of_its_components_takes_is_named()
    {
        SceneEntry guideWithoutHud = new("Guide without a HUD", () => new GuideWithoutHud());
        using PlayedGame game = new(new HostOptions { Adjust = world => world with { Scenes = [.. world.Scenes, guideWithoutHud] } });
        Assert.Contains("Guide without a HUD: This scene has no active UIManager.", FaultsOnLoading(game, guideWithoutHud.Name));
    }

    [Fact]
    public void A_scene_of_the_shared_hubs_alone_is_fully_wired_and_hints_and_changes_behind_its_curtain()
    {
        Bare? plan = null;
        // The plan is made when the scene is loaded, so the variable is filled only after the
        // check below has run.
        SceneEntry bare = new("Bare", () => plan = new Bare());
        using PlayedGame game = new(new HostOptions { Adjust = world => world with { Scenes = [.. world.Scenes, bare] } });
        // The check is a lazy iterator, and it is Assert.Empty that makes it load the scene. The
        // rest of the test plays in that scene.
        Assert.Empty(FaultsOnLoading(game, bare.Name));
        // Shows that what follows works without the station's HUD.
        Assert.Null(UIManager.Optional);

        InstructionsController.Instance.ShowTutorialInst("Hose the car down.");
        game.Player.Until("Hose the car down.", 1);

        PersistentCanvas.Instance.SettingsMenu.Show();
        game.Player.Key(Key.Escape);
        game.Player.Until(() => !PersistentCanvas.Instance.SettingsMenu.Shown, 2);

        bool shut = false;
        plan!.Curtain.Show();
        plan.Curtain.Require<UIDoorAnimation>().GoToWashStation(UIDoorAnimation.WashArt, () => shut = true);
        game.Player.Until(() => shut, 2);
    }

    /// <summary>
    /// Loads a scene and names what it lacks: a hub that a component takes when it is made, a reference left unset, a path to
    /// no template.
    /// </summary>
    private static IEnumerable<string> FaultsOnLoading(PlayedGame game, string scene)
    {
        Engine.Scenes.Load(scene);
        // The message is carried out of the try block because C# allows no yield return inside a
        // try that has a catch.
        string? thrown = null;
        try
        {
            game.Tick();
        }
        catch (PlaytestException fault) when (fault.IsGameFault)
        {
            thrown = fault.InnerException!.Message;
        }

        // A fault on loading does not end the check: whatever did get built is still inspected, so
        // one run names as much as it can.
        if (thrown is not null) yield return $"{scene}: {thrown}";
        foreach (string fault in FaultsIn(game.World.Stage.Scene).Concat(FaultsIn(game.World.Stage.Kept))) yield return fault;
        foreach (string path in PathsBuiltIn(game.World).Where(path => Template.Load(path) is null))
        {
            yield return $"{scene}: \"{path}\" leads nowhere";
        }
    }

    /// <summary>The resource paths that the managers put together from a folder and a name.</summary>
    private static IEnumerable<string> PathsBuiltIn(World world)
    {
        // The folders are the managers' own constants, so the check follows if one of them is
        // changed.
        const string Cars = VehiclesManager.loadFromResourceString, Riders = CharacterManager.characterFolderPath, Groups = VehiclesManager.GroupFolder;
        foreach (VehiclesManager traffic in world.All<VehiclesManager>())
        {
            foreach (CarProperties car in traffic.allCarsProperties.Concat(traffic.allWashCarsProperties)) yield return Cars + car.name;
            foreach (CarProperties car in traffic.allGroupCarsProperties) yield return Cars + Groups + car.name;
        }

        foreach (CharacterManager people in world.All<CharacterManager>())
        {
            foreach (string name in people.characterNames) yield return Riders + name;
            foreach (string name in people.customerNames.Values.SelectMany(names => names)) yield return Riders + Groups + name;
        }

        foreach (TrashCollectorManager litter in world.All<TrashCollectorManager>())
        {
            foreach (string name in litter.trashObjectsPaths) yield return TrashCollectorManager.LitterFolder + name;
        }
    }

    /// <summary>
    /// Hidden objects are included, since a panel that starts hidden would otherwise fail only when
    /// it is first shown.
    /// </summary>
    private static IEnumerable<string> FaultsIn(SceneObject root) =>
        from component in root.GetAllInChildren<Component>(includeHidden: true)
        from fault in FaultsOf(component)
        select $"{component.Owner.Path}: {component.GetType().Name}.{fault}";

    private static IEnumerable<string> FaultsOf(object holder)
    {
        // Only public instance fields are read, so a reference held in a private field or a
        // property is not checked.
        foreach (FieldInfo field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(holder);
            // A single value is treated as a list of one, so the checks below need no second form
            // for it.
            object?[] items = value is IList list ? [.. list.Cast<object?>()] : [value];
            NullabilityInfo declared = new NullabilityInfoContext().Create(field);
            // An array gives its element type and a generic list its type argument. A field that
            // is neither has no item type, and the check for gaps passes it by.
            NullabilityInfo? item = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();

            // Relies on the annotations: a field declared as SceneObject must be set, and one
            // declared as SceneObject? may stay null.
            if (value is null && declared.ReadState == NullabilityState.NotNull) yield return $"{field.Name} is unset";
            if (value is IList && item?.ReadState == NullabilityState.NotNull && items.Contains(null)) yield return $"{field.Name} has a gap";
            foreach (string path in items.OfType<string>().Where(path => IsPath(field) && !LeadsSomewhere(path)))
            {
                yield return $"{field.Name} leads nowhere (\"{path}\")";
            }

            // Rows of a table are not components, so the walk through the scene would miss them.
            // Their fields are checked from here, and the name of the holding field is put in
            // front of each fault.
            foreach (string fault in items.OfType<object>().Where(IsTableRow).SelectMany(FaultsOf)) yield return $"{field.Name}.{fault}";
        }
    }

    /// <summary>
    /// Components are left out because FaultsIn visits them itself. The assembly test keeps the
    /// check from descending into strings, numbers and other library types.
    /// </summary>
    private static bool IsTableRow(object value) => value is not Component && value.GetType().Assembly == typeof(Tags).Assembly;

    /// <summary>
    /// A field takes part by its name alone, as productPath or trashObjectsPaths do. A path kept
    /// under a name without that word is not checked.
    /// </summary>
    private static bool IsPath(FieldInfo field) => field.Name.Contains("path", StringComparison.OrdinalIgnoreCase);

    /// <summary>A field may hold a whole path, or the folder or the name of one.</summary>
    private static bool LeadsSomewhere(string path) =>
        path.Length == 0 || GameContent.Templates.Keys.Any(key => key == path || key.EndsWith($"/{path}") || key.StartsWith($"{path.TrimEnd('/')}/"));

    /// <summary>What a new scene holds before it has anything of its own.</summary>
    private sealed class Bare : ScenePlan
    {
        /// <summary>
        /// Null until the scene's step has run, so a test must load the scene before it uses this.
        /// </summary>
        public Canvas Curtain { get; private set; } = null!;

        public override IEnumerable<Action> Steps() => [() => Curtain = SharedHubs.Build(this)];
    }

    /// <summary>A guide of the fuel order, and nothing of the station's HUD that it points through.</summary>
    private sealed class GuideWithoutHud : ScenePlan
    {
        public override IEnumerable<Action> Steps() => [() => The<RefuelingTutorial>()];
    }

    /// <summary>
    /// Has one field for each kind of fault and one that is rightly empty.
    /// </summary>
    private sealed class Careless : Component
    {
        public SceneObject lamp = null!;
        public SceneObject? optional = null;
        /// <summary>
        /// A new array of one holds a single null, which is the gap to be found.
        /// </summary>
        public SceneObject[] stops = new SceneObject[1];
        public string productPath = "Gone";
    }
}
