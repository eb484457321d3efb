namespace Vorad.Tests;

/// <summary>
/// The tests that wait on real sockets on the wall clock: a crowd on the server executable, whose calls must each arrive within
/// a tenth of a second, and two head-soccer games that search and play out matches on one server over HTTP. They run after all
/// the others, one at a time, so that the others' load on the machine does not count in their times.
/// Everything else runs side by side (<see cref="SideBySide"/>).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
