/*
 * Lists the commands for bridge models and wraps their steps in the same frame: Open reads the
 * model and spawns it, the step works on its top object, and the factory settles what comes back.
 * Rewrite and Marking return the changed model as text, while Report returns null and drops the
 * model. Marking also narrows the work to the bridge named in the job.
 */
namespace Bralvent.Tools;

/// <summary>The authoring commands for the model files of bridge levels.</summary>
internal static class BridgeCommands
{
    /// <summary>
    /// Builds the commands anew at each read. A step runs only when its command's Run is called.
    /// </summary>
    public static IEnumerable<AuthoringCommand> All =>
    [
        Marking("mark", "gives each mesh its kind, clears its colliders and finds its nodes.", mark => mark.AutoAddCommonComponent()),
        Marking("mark-kind", "gives each mesh the kind that its name calls for.", mark => mark.Check()),
        Marking("mark-colliders", "marks what is unmarked and clears its colliders.", mark => mark.CheckAll()),
        Marking("mark-nodes", "finds the nodes of each marked bridge.", mark => mark.ScanNode()),
        Marking("mark-once", "removes surplus marks.", mark => mark.RemoveOtherMark()),
        Marking("can-rotate", "lets nodes hang from its wires.", mark => mark.SetBridgeCanRotate()),
        Marking("no-rotate", "keeps nodes from hanging from its wires.", mark => mark.SetBridgeNoRotate()),
        Marking("rotate-right", "turns bridges a quarter to the right.", mark => mark.RotateRight90()),
        Marking("rotate-left", "turns bridges a quarter to the left.", mark => mark.RotateLeft90()),
        Rewrite("scan", "finds the nodes that every bridge touches.", top => Numbered(top).ScanNode()),
        Rewrite("bind", "scans, dresses the bridges and checks that each holds a node.", Bind),
        Rewrite("default-layers", "makes up the layers and their colour counts.", top => Layers(top).CreateDefaultLayers()),
        Report("check-layers", "checks the layers against the colours.", CheckLayers),
        Report("difficulty", "shows the difficulty table of its layers.", top => Layers(top).Initialized()),
        Report("preset", "shows the built-in table of its difficulty type, and its colours.", ShowPreset),
        Report("number", "numbers and counts the nodes and bridges.", top => Numbered(top)),
        Report("export", $"writes {LevelConfig.FileRoot}/NAME.json.", top =>
            AuthoringJob.Finish(top.Require<LevelConfig>().ExportConfig())),
        Report("load", $"builds it again from {LevelConfig.FileRoot}/NAME.json.", Load),
    ];

    private static CustomColorDifficulty Layers(SceneObject top) => top.Require<CustomColorDifficulty>();

    private static BridgeModel Open(AuthoringJob job)
    {
        var model = new BridgeModel(job.Name, Json.ReadAuthored<BridgeModelFile>(job.Text));
        // Spawned before any step sees it. The folder is passed on because export and load work on
        // files below it.
        model.Top.Spawn().Require<LevelConfig>().projectFolder = job.ProjectFolder;
        return model;
    }

    private static AuthoringCommand Report(string name, string summary, Action<SceneObject> step) =>
        new(name, $"Bridge model: {summary}", job =>
        {
            step(Open(job).Top);
            // Null means that there is no resulting text; what the step logs or writes itself is
            // the outcome.
            return null;
        });

    private static AuthoringCommand Rewrite(string name, string summary, Action<SceneObject> step) =>
        new(name, $"Bridge model: {summary}", job => Rewritten(job, step));

    /// <summary>
    /// The one factory here that passes job.Only on, hence WorksPerBridge.
    /// </summary>
    private static AuthoringCommand Marking(string name, string summary, Action<MarkBridge> step) =>
        new(name, $"Bridge model: {summary}", job => Rewritten(job, top => Marks(top, job.Only).ForEach(step))) { WorksPerBridge = true };

    private static string Rewritten(AuthoringJob job, Action<SceneObject> step)
    {
        var model = Open(job);
        step(model.Top);
        // Made from the model after the step, so its changes are included; a step that throws
        // yields no text.
        return Json.WriteAuthored(model.ToFile());
    }

    private static List<MarkBridge> Marks(SceneObject top, string? only)
    {
        // The list is complete before the first step runs, so a step that removes marks does not
        // disturb the loop. Marks that share the name are all taken.
        var marks = top.GetAllInChildren<MarkBridge>().FindAll(mark => only is null || mark.Name == only);
        // An empty result is accepted for the whole model, but a name that matches nothing throws,
        // so a misspelt one cannot pass as done.
        return marks.Count > 0 || only is null
            ? marks
            : throw new ContentException($"bridges: none that can be marked is called \"{only}\".");
    }

    /// <summary>
    /// Hands the config back only after Initialized, so Bind and the scan command go on with a
    /// numbered model. The number command needs the call alone and drops the result.
    /// </summary>
    private static LevelConfig Numbered(SceneObject top)
    {
        var config = top.Require<LevelConfig>();
        config.Initialized();
        return config;
    }

    private static void Bind(SceneObject top)
    {
        // The yarns depend on the skin, which is read through the adapter.
        StandaloneBoot.Build().Spawn();
        BridgeTemplates.RegisterColors(top.Add(new DolvaneMaterialConfig { materialsConfig = Wool.Colors }));
        var config = Numbered(top);
        config.BindConfig();
        // Comes last, because it checks the nodes that the binding has given the bridges.
        Array.ForEach(config.links, link => link.CheckQualified());
    }

    private static void CheckLayers(SceneObject top)
    {
        Layers(top).Initialized();
        Layers(top).CheckLayerInfo();
    }

    private static void ShowPreset(SceneObject top)
    {
        var preset = top.Require<CustomColorNum>();
        // The preset is filled in before it is read. If it has no table, an empty one is shown.
        preset.SetDefaultDifficultyValue();
        CustomColorDifficulty.debugVectorArr(preset.GetDifficulty() ?? [], "难度系数");
        ColorPool.debugListInt(preset.GetColorsPools(), "用到的颜色");
    }

    private static void Load(SceneObject top)
    {
        // Loads before numbering, so that the loaded nodes and bridges are the ones counted.
        top.Require<LevelConfig>().LoadFile();
        Numbered(top);
    }
}
