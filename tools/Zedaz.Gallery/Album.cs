namespace Zedaz.Gallery;

/// <summary>The outcome of a run: a PNG file for each picture, contact sheets of them all, and the faults found.</summary>
sealed class Album(string folder)
{
    readonly HashSet<string> faults = [];
    readonly List<Task> saves = [];
    ContactSheet sheet = new();
    int sheets;

    /// <summary>The name of the exhibit being rendered, which faults are put down to.</summary>
    public string Exhibit { get; set; } = "";

    public int Pictures { get; private set; }

    public int Faults => faults.Count;

    /// <summary>Prints a fault, once for each exhibit. Any thread may call this.</summary>
    public void Report(string fault)
    {
        var line = $"{Exhibit}: {fault}";
        lock (faults)
        {
            if (faults.Add(line))
                System.Console.Error.WriteLine(line);
        }
    }

    public void Add(string name, Texture picture)
    {
        Pictures++;
        sheet.Add(name, picture);
        Save(name, picture);
        if (sheet.IsFull)
            TurnPage();
    }

    public void Close()
    {
        if (!sheet.IsEmpty && Pictures > 1)
            TurnPage();
        Task.WaitAll(saves);
    }

    void TurnPage()
    {
        Save($"sheet-{++sheets:00}", sheet.Finish());
        sheet = new ContactSheet();
    }

    // Encoding takes longer than rendering, so it runs beside the next exhibits, a few files at a time.
    void Save(string name, Texture picture)
    {
        saves.Add(Task.Run(() => AtomicFile.Write(Path.Combine(folder, name + ".png"), picture.EncodePng())));
        saves.ElementAtOrDefault(saves.Count - 1 - Environment.ProcessorCount)?.Wait();
    }
}
