namespace Vorad.Bench;

/// <summary>While it lasts, new processes share a cache of compiled shaders that begins empty, as a new player's does.</summary>
internal sealed class EmptyShaderCache : IDisposable
{
    private const string Variable = "MESA_SHADER_CACHE_DIR";

    private readonly ScratchFolder folder = new();
    private readonly string? usual = Environment.GetEnvironmentVariable(Variable);

    public EmptyShaderCache() => Environment.SetEnvironmentVariable(Variable, folder.Path);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, usual);
        folder.Dispose();
    }
}
