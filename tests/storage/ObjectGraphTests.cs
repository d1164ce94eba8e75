/*
 * Checks ObjectGraph against the platform's BinaryFormatter: each must read what the other writes,
 * with a Garage or a List<Car> as the root. Sample builds a graph of special cases,
 * WrittenIndependently writes it with the formatter, and AssertIsSample says what must come back.
 * NamesAsInTheFiles gives the formatter the class names that the GraphClass attributes declare.
 * Other tests feed in nulls, wrong roots and damaged bytes, where the one exception allowed is
 * InvalidDataException.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Tarnvox.Storage.Tests;

public sealed class ObjectGraphTests
{
    private static readonly BinaryFormatter Independent = new() { Binder = new NamesAsInTheFiles() };

    [Fact]
    public void TheIndependentFormatterReadsWhatWeWrite()
    {
        var garage = (Garage)Independent.Deserialize(new MemoryStream(ObjectGraph.Serialize(Sample())));
        var list = (List<Car>)Independent.Deserialize(new MemoryStream(ObjectGraph.Serialize(Sample().cars)));

        AssertIsSample(garage);
        Assert.Equivalent(Sample().cars, list, strict: true);
    }

    [Fact]
    public void WeReadWhatTheIndependentFormatterWrites()
    {
        AssertIsSample(ObjectGraph.Deserialize<Garage>(WrittenIndependently(Sample())));
        Assert.Equivalent(Sample().cars, ObjectGraph.Deserialize<List<Car>>(WrittenIndependently(Sample().cars)), strict: true);
    }

    [Fact]
    public void NullStaysNullOnlyWhereTheFieldAllowsIt()
    {
        // The declared type decides: cars and owner aren't nullable and come back empty, while
        // badges is nullable and comes back null.
        var garage = ObjectGraph.Deserialize<Garage>(ObjectGraph.Serialize(new Garage { cars = null!, owner = null! }));

        Assert.Empty(garage.cars);
        Assert.Equal("", garage.owner);
        Assert.Null(garage.badges);
    }

    [Fact]
    public void AnotherRootOrAnInflatedListIsRefused()
    {
        // The list is empty, but its backing array is written with its full length, so a few bytes
        // claim five million slots.
        byte[] inflated = WrittenIndependently(new List<Car>(capacity: 5_000_000));

        Assert.Throws<InvalidDataException>(() => ObjectGraph.Deserialize<Garage>(ObjectGraph.Serialize(new Car())));
        Assert.Throws<InvalidDataException>(() => ObjectGraph.Deserialize<List<Garage>>(ObjectGraph.Serialize(new List<Car>())));
        Assert.Throws<InvalidDataException>(() => ObjectGraph.Deserialize<List<Car>>(inflated));
    }

    [Fact]
    public void DamageIsReportedOneWayAndCostsLittleMemory()
    {
        byte[] sound = ObjectGraph.Serialize(Sample());
        for (int length = 0; length < sound.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => ObjectGraph.Deserialize<Garage>(sound[..length]));
        }

        var random = new Random(1);
        for (int round = 0; round < 5000; round++)
        {
            byte[] mutated = [.. sound];
            // Overwrites one to four bytes of a fresh copy. The offset is at most the length minus
            // five, so the slice fits.
            random.NextBytes(mutated.AsSpan(random.Next(sound.Length - 4), random.Next(1, 5)));
            long before = GC.GetAllocatedBytesForCurrentThread();

            var error = Record.Exception(() => ObjectGraph.Deserialize<Garage>(mutated));

            // A changed byte can still give a valid graph, such as one with another fuel value, so
            // no error is accepted too.
            Assert.True(error is null or InvalidDataException, error?.ToString());
            // With 1 MiB as the limit for one read, a forged length must not get its memory before
            // it has been checked.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }
    }

    private static Garage Sample()
    {
        // Stands in two places of the graph, so the formatter writes the text once and then refers
        // back to it.
        string shared = "차고 №1";
        // The capacity of 8 leaves six unused slots behind the two cars, which must not come back
        // as cars.
        return new Garage
        {
            cars = new List<Car>(capacity: 8) { new() { plate = shared, fuel = 0.5f, isNew = true }, new() { plate = null } },
            owner = shared,
            badges = [0, 7, 255],
            serial = ulong.MaxValue,
            opened = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local),
            spares = [new Car { plate = "spare" }],
            favourite = new Car { fuel = -1 },
            Gold = -5,
            visits = 3,
        };
    }

    private static void AssertIsSample(Garage garage)
    {
        var expected = Sample();
        // visits isn't serialized, so the 3 from Sample comes back as 0.
        expected.visits = 0;
        Assert.Equivalent(expected, garage, strict: true);
        // DateTime equality ignores the kind, which therefore needs a check of its own.
        Assert.Equal(DateTimeKind.Local, garage.opened.Kind);
    }

    private static byte[] WrittenIndependently(object root)
    {
        var stream = new MemoryStream();
        Independent.Serialize(stream, root);
        return stream.ToArray();
    }

    // The file names equal the real ones, since the formatter spells a list's element type by itself.
    [Serializable]
    [GraphClass("Tarnvox.Storage.Tests.ObjectGraphTests+Car", GraphClassAttribute.DataLibrary)]
    public sealed class Car
    {
        public string? plate;
        public float fuel;
        public bool isNew;
    }

    [Serializable]
    [GraphClass("Garage")]
    public sealed class Garage
    {
        public List<Car> cars = [];
        public string owner = "";
        public byte[]? badges;
        public ulong serial;
        public DateTime opened;
        public Car[] spares = [];
        public Car? favourite;
        public object? untyped;

        [NonSerialized]
        public int visits;

        /// <summary>
        /// Private, yet part of the data: Sample sets it to -5 through Gold and expects it back.
        /// </summary>
        private int _gold;

        public int Gold
        {
            get => _gold;
            set => _gold = value;
        }
    }

    private sealed class NamesAsInTheFiles : SerializationBinder
    {
        /// <summary>
        /// Two nulls make the formatter use its own names, so only Garage is renamed.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) =
                serializedType == typeof(Garage) ? (GraphClassAttribute.GameLibrary, "Garage") : (null, null);

        /// <summary>
        /// The list's name is matched whole, including the element's class and library, and an
        /// unknown name throws.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) => (assemblyName, typeName) switch
        {
            (GraphClassAttribute.GameLibrary, "Garage") => typeof(Garage),
            (GraphClassAttribute.DataLibrary, _) => typeof(Car).Assembly.GetType(typeName, throwOnError: true)!,
            _ when typeName
                == $"System.Collections.Generic.List`1[[{typeof(Car).FullName}, {GraphClassAttribute.DataLibrary}]]" =>
                typeof(List<Car>),
            _ => throw new SerializationException($"Unexpected class {typeName} of {assemblyName}."),
        };
    }
}
