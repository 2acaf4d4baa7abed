namespace Tarnfield.Game;

// Which wash level or project is played, and with which gun: each read from its key, and a key outside its table plays the first.
public sealed partial class GameManager1
{
    private const string LevelKey = "MySelected_Level_Id", GunKey = "MySelected_Gun_Id", NozzleKey = "MySelected_Nozzle_Id";

    /// <summary>Sets up the chosen level or project and gun, once the car stands in the bay.</summary>
    public void Set_GamePlay()
    {
        Set_Level();
        SetMyGun();
    }

    public void Set_Level()
    {
        MySelected_Level_Id = Prefs.GetInt(LevelKey);
        string? name = MySelected_Level_Id < FirstProjectId ? Entry(AllLevelNames, MySelected_Level_Id) : Entry(AllProjectNames, MySelected_Level_Id - FirstProjectId);
        if (name is null)
        {
            Log.Warning($"No wash level or project has the id {MySelected_Level_Id}, so the first level is played.");
            (MySelected_Level_Id, name) = (0, AllLevelNames[0]);
        }

        if (Template.Load(name) is not { } template)
        {
            Log.Info($"Failed to load {name} from the wash levels.");
            return;
        }

        SceneObject level = template.Instantiate(Levels_Container);
        (LevelSettings, ProjectSettings) = (level.Get<Level_Settings>(), level.Get<Project_Settings>());
    }

    public void SetMyGun()
    {
        MySelected_Gun_Id = Chosen(GunKey, Gun_Selection.Count, "gun");
        MySelected_Nozzle_Id = Chosen(NozzleKey, Gun_Selection[MySelected_Gun_Id].Noozle.Length, "nozzle");
        SetGunModel(Gun_Selection, MySelected_Gun_Id, MySelected_Nozzle_Id);
    }

    /// <summary>Shows one gun, with one of its nozzles and that nozzle's crosshair, and hides the rest.</summary>
    public static void SetGunModel(IReadOnlyList<GunProperties> guns, int gun, int nozzle)
    {
        for (int i = 0; i < guns.Count; i++)
        {
            guns[i].GunModel.Shown = i == gun;
            for (int j = 0; j < guns[i].Noozle.Length; j++)
            {
                guns[i].Noozle[j].Shown = i == gun && j == nozzle;
                guns[i].Crosshair[j].Shown = i == gun && j == nozzle;
            }
        }
    }

    private static string? Entry(string[] names, int id) => id >= 0 && id < names.Length ? names[id] : null;

    private static int Chosen(string key, int count, string what)
    {
        int id = Prefs.GetInt(key);
        if (id >= 0 && id < count) return id;
        Log.Warning($"No {what} has the id {id}, so the first is used.");
        return 0;
    }
}
