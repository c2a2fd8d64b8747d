namespace Lumenfall.Headless;

/// <summary>A rig's server with its database, reached in-process or over loopback.</summary>
public sealed class Backend : IDisposable
{
    /// <summary>The database and its write-ahead log: all that a server leaves behind when it is killed.</summary>
    private static readonly string[] FileEndings = ["", "-wal"];

    private readonly DesignTables tables;
    private readonly string databasePath;
    private readonly TimeProvider clock;
    private readonly ServerOptions options;
    private readonly LoopbackHost? host;
    private readonly Random random;
    private HttpMessageInvoker invoker;

    internal Backend(DesignTables tables, string databasePath, TimeProvider clock, RigOptions rig)
    {
        (this.tables, this.databasePath, this.clock, options) = (tables, databasePath, clock, rig.Server);
        random = new Random(rig.Seed);
        Server = new GameServer(tables, databasePath, clock, random, options);
        host = rig.OverLoopback ? Task.Run(() => LoopbackHost.StartAsync(Server)).GetAwaiter().GetResult() : null;
        invoker = new(host is null ? new InProcessHandler(Server) : new SocketsHttpHandler { UseProxy = false });
    }

    public GameServer Server { get; private set; }

    public string StatusUrl => host?.StatusUrl ?? InProcessHandler.StatusUrl;

    /// <summary>What a login would be told by a server started on the files as they are now, with this one still open.</summary>
    public UserLoginResultMessage LogInToCopy(string id, string password) =>
        OnCopy(copy => new DirectClient(copy.Handle).Login(id, password));

    /// <summary>Works with a second server on a copy of the files, so that nothing it does reaches this one.</summary>
    public T OnCopy<T>(Func<GameServer, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("lumenfall-copy-");
        try
        {
            var copyPath = Path.Combine(folder.FullName, LocalServer.DatabaseName);
            foreach (var ending in FileEndings.Where(ending => File.Exists(databasePath + ending)))
                File.Copy(databasePath + ending, copyPath + ending);

            using var copy = new GameServer(tables, copyPath, clock, new Random(0), options);
            return work(copy);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Ends the server as a kill would, and starts another on the files that it leaves behind.</summary>
    public void Restart()
    {
        if (host is not null) throw new InvalidOperationException("Only a server that is reached in-process can be restarted.");

        var files = FileEndings.Select(ending => databasePath + ending).Where(File.Exists)
            .ToDictionary(path => path, File.ReadAllBytes);
        Dispose();
        foreach (var (path, bytes) in files) File.WriteAllBytes(path, bytes);
        Server = new GameServer(tables, databasePath, clock, random, options);
        invoker = new(new InProcessHandler(Server));
    }

    public void Dispose()
    {
        invoker.Dispose();
        if (host is not null) Task.Run(() => host.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Server.Dispose();
    }

    /// <summary>Gets an address, or posts a form to it, and waits for the reply's body.</summary>
    internal string Exchange(Uri? address, string? form)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null) request.Content = new StringContent(form, null, "application/x-www-form-urlencoded");

        using var response = invoker.Send(request, CancellationToken.None).EnsureSuccessStatusCode();
        using var body = new StreamReader(response.Content.ReadAsStream());
        return body.ReadToEnd();
    }
}
