/*
 * Pins how KeyValueStore and FloatArrayStore read back what was written. Float arrays go into the
 * plain store as a Base64 string under the same key name, so the tests can plant or inspect that
 * string through a StringKey.
 */
namespace Vorad.Tests.Platform.Storage;

public sealed class StoreTests
{
    private static readonly FloatArrayKey Sizes = new("sizes");

    private readonly KeyValueStore store = new();

    [Fact]
    public void AKeyThatIsMissingOrOfAnotherTypeReadsAsTheDefault()
    {
        store[new FloatKey("key")] = 2;

        Assert.Equal((0, "", 7), (store[new IntKey("key")], store[new StringKey("key")], store.Get(new IntKey("missing"), 7)));
    }

    [Fact]
    public void AFloatArrayIsBase64OfATypeByteAndItsValues()
    {
        var arrays = new FloatArrayStore(store, new Log());
        arrays[Sizes] = [0.5f, -1];

        // Twelve Base64 characters carry nine bytes: one for the type and four for each of the two
        // floats.
        Assert.Equal("AAAAAD8AAIC/", store[new StringKey("sizes")]);
        Assert.Equal([0.5f, -1], arrays[Sizes]);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("AAAAAD8A", "Corrupt preference file for sizes")]
    [InlineData("not Base64!", "Corrupt preference file for sizes")]
    [InlineData("AQAAAD8=", "sizes is not a float array")]
    public void AMissingOrDamagedFloatArrayReadsEmpty(string stored, string? warning)
    {
        var (log, logged) = (new Log(), (string?)null);
        // Another level yields "", which matches neither null nor a warning text.
        log.Written += (level, message) => logged = level == LogLevel.Warning ? message : "";
        store[new StringKey("sizes")] = stored;

        Assert.Empty(new FloatArrayStore(store, log)[Sizes]);
        Assert.Equal(warning, logged);
    }
}
