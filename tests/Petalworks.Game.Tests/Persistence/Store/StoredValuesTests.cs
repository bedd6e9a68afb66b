/*
 * Checks how typed values turn into stored text and back, through the static PData store and
 * through separate DataWorker dictionaries. The scope field gives each test its container and is
 * disposed afterwards, which matters because PData is shared by the whole process. Most tests
 * write raw text or a typed value, then compare what both sides read, since their rules agree for
 * numbers but differ for flags.
 */
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Persistence.Store;

public sealed class StoredValuesTests : IDisposable
{
    private readonly PersistenceScope scope = new();

    /// <summary>
    /// Text "2" separates the two rules: the store reads it as true, the dictionary as false.
    /// Negative and non-numeric text is false for both.
    /// </summary>
    [Theory]
    [InlineData("2", true, false)]
    [InlineData("1", true, true)]
    [InlineData("0", false, false)]
    [InlineData("-1", false, false)]
    [InlineData("yes", false, false)]
    public void The_store_and_a_record_dictionary_read_flags_by_their_own_rules(string stored, bool store, bool worker)
    {
        PData.SetString("flag", stored);
        var dictionary = new DataWorker();
        dictionary.SetString("flag", stored);

        Assert.Equal(store, PData.GetBool("flag"));
        Assert.Equal(worker, dictionary.GetBool("flag"));
    }

    [Fact]
    public void Unreadable_numbers_read_as_the_default()
    {
        // Raw text is written with SetString because the typed setters would not produce an
        // unreadable number.
        PData.SetString("int", "abc");
        PData.SetString("double", "");
        PData.SetString("float", "1.5.2");
        var dictionary = new DataWorker();
        dictionary.SetString("int", "abc");
        dictionary.SetString("double", "x");

        Assert.Equal(0, PData.GetInt("int"));
        Assert.Equal(0d, PData.GetDouble("double"));
        Assert.Equal(0d, PData.GetDouble("missing"));
        Assert.Equal(0f, PData.GetFloat("float"));
        // A default given by the caller is returned for unreadable text too, not just for a
        // missing key; without one the result is zero.
        Assert.Equal(5, scope.Container.GetInt("int", 5));
        Assert.Equal(7, dictionary.GetInt("int", 7));
        Assert.Equal(2.5, dictionary.GetDouble("double", 2.5));
        Assert.Null(PData.GetString("missing"));
    }

    /// <summary>
    /// Plain notation ends where the exponent reaches 15 or drops below -4, so 0.0001 stays plain
    /// and 0.00001 becomes "1E-05". Rounding comes first: 999999999999999.9 rounds up to 1E+15 and
    /// so changes notation. Negative zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(1234567890.123456789, "1234567890.12346")]
    [InlineData(123456789012345.0, "123456789012345")]
    [InlineData(999999999999999.9, "1E+15")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1.5e20, "1.5E+20")]
    [InlineData(1234567890123456789.0, "1.23456789012346E+18")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(-2.5e-7, "-2.5E-07")]
    [InlineData(-0.0, "0")]
    [InlineData(20.0, "20")]
    public void Doubles_are_stored_with_fifteen_digits_and_read_back_rounded(double value, string text)
    {
        PData.SetDouble("d", value);
        var dictionary = new DataWorker();
        dictionary.SetDouble("d", value);

        Assert.Equal(text, PData.GetString("d"));
        Assert.Equal(text, dictionary.GetString("d"));
        // The expected number is parsed from the text, not taken from the input, because digits
        // beyond the fifteenth are lost on writing.
        Assert.Equal(double.Parse(text, System.Globalization.CultureInfo.InvariantCulture), PData.GetDouble("d"));
    }

    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1234567.89f, "1234568")]
    [InlineData(1.5e-7f, "1.5E-07")]
    public void Floats_are_stored_with_seven_digits(float value, string text)
    {
        PData.SetFloat("f", value);
        Assert.Equal(text, PData.GetString("f"));
        Assert.Equal(float.Parse(text, System.Globalization.CultureInfo.InvariantCulture), PData.GetFloat("f"));
    }

    [Fact]
    public void Keys_differ_by_case()
    {
        PData.SetInt("softCash", 1);
        PData.SetInt("SoftCash", 2);

        Assert.Equal(1, PData.GetInt("softCash"));
        Assert.Equal(2, PData.GetInt("SoftCash"));
        // The exact count also requires the scope to start with an empty store.
        Assert.Equal(2, PData.Data.Count);
    }

    [Fact]
    public void A_null_key_and_a_missing_store_fail_with_their_messages()
    {
        var dictionary = new DataWorker();
        // The whole message is compared, so an exception built with a parameter name would fail
        // here, as .NET appends that name to the text.
        Assert.Equal("Key can't be null", Assert.Throws<ArgumentNullException>(() => scope.Container.GetString(null!)).Message);
        Assert.Equal("Key can't be null", Assert.Throws<ArgumentNullException>(() => dictionary.SetInt(null!, 1)).Message);
        Assert.Equal("Key can't be null", Assert.Throws<ArgumentNullException>(() => PData.GetBool(null!)).Message);

        // With no container set, reads and Save throw InvalidOperationException, while IsInited
        // can still be asked.
        PData.SetDataContainer(null);
        Assert.False(PData.IsInited);
        Assert.Equal("PlayerDataContainer has not set currectly", Assert.Throws<InvalidOperationException>(() => PData.GetInt("x")).Message);
        Assert.Equal("PlayerDataContainer has not set currectly", Assert.Throws<InvalidOperationException>(PData.Save).Message);
    }

    [Fact]
    public void Record_dictionaries_delete_keys_and_start_over()
    {
        var dictionary = new DataWorker();
        dictionary.SetBool("a", true);
        dictionary.SetInt("b", 3);
        dictionary.DeleteKey("a");
        // Deleting a key that does not exist is allowed and does nothing.
        dictionary.DeleteKey("never there");
        Assert.False(dictionary.HasKey("a"));
        Assert.Equal("1", StoredText.Format(true));

        dictionary.DeleteAll();
        Assert.Empty(dictionary.data);

        PData.SetInt("x", 1);
        // After freeing, Data can still be read and is empty, unlike after SetDataContainer(null),
        // where access throws.
        PData.FreeDataContainer();
        Assert.Empty(PData.Data);
    }

    public void Dispose() => scope.Dispose();
}
