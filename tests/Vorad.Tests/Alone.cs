namespace Vorad.Tests;

/// <summary>
/// The one test that times real sockets on the wall clock: a crowd on the server executable, whose calls must each arrive within
/// a tenth of a second. It runs after all the others, alone, so that their load on the machine does not count in its times.
/// Everything else runs side by side (<see cref="SideBySide"/>).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
