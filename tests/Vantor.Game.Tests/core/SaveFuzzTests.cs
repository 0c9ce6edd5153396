using System.Text.Json.Nodes;
using static Vantor.GameDatas.SavedDatas;

namespace Vantor.Game.Tests;

/// <summary>Saves with random members changed to nonsense: each is mended or replaced, and the game plays on.</summary>
public sealed class SaveFuzzTests
{
    private const int Changes = 6;

    private static readonly int[] OddNumbers = [-1, -100000, int.MaxValue, 0, 7, 999];

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(0, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ARandomlySpoiltSaveStillPlays(int seed)
    {
        var dice = new Random(seed);

        // Loaded once more, so that a backup holds what the save does.
        using var game = HeadlessGame.Start().WithStarter().WithCaught(level: 5, "nettik", "vinnow").GiveSoft(5000).OpenTiles(4)
            .Restart().Quit();
        var save = JsonNode.Parse(Nrbf.DecodeString(game.Folder.Read(FILENAME)))!;
        var places = PlacesIn(save);
        for (int i = 0; i < Changes; i++)
        {
            var (parent, key, node) = places[dice.Next(places.Count)];
            var nonsense = NonsenseFor(node, dice);
            if (parent is JsonObject members) members[(string)key] = nonsense;
            else if (parent is JsonArray items && (int)key < items.Count) items[(int)key] = nonsense;
        }
        game.Folder.Write(FILENAME, Nrbf.EncodeString(save.ToJsonString()));

        Launch(game);
        bool putAside = game.Logged.UnexpectedErrors.Any(error => error.StartsWith($"{FILENAME} cannot be read"));
        if (putAside) Assert.All(["nettik", "vinnow"], name => Assert.NotNull(Datas.GetTavvikFamilyData(Family(name))));
        if (!StarterManager.PlayerHasStarterTavvik()) game.WithStarter();
        game.Run(Vector2.UnitX, seconds: 0.5f).Run(-Vector2.UnitY, seconds: 1f).Wait(seconds: 3);
        game.Tap("TeamBtn").Wait(seconds: 1f).Quit();
        Launch(game).Wait(seconds: 2).OpenMinimap().Wait(seconds: 1f);

        // A save that no longer holds together is put aside for its backup, which is said as an error.
        foreach (string error in game.Logged.UnexpectedErrors.ToList())
        {
            if (error.StartsWith($"{FILENAME} cannot be read")) game.ExpectError(error);
        }
    }

    private static GameDatas Datas => ApplicationManager.datas;

    private static TavvikFamilyInfos Family(string species) => HeadlessGame.Species(species).tavvikFamilyInfos;

    // A spoilt flag may bring up an offer on arrival, which is no fault but would stand in the way of the taps.
    private static HeadlessGame Launch(HeadlessGame game)
    {
        game.Launch();
        ApplicationManager.config.application.enableInAppPopup = false;
        return game.EnterWorld();
    }

    private static List<(JsonNode Parent, object Key, JsonNode? Node)> PlacesIn(JsonNode root)
    {
        var places = new List<(JsonNode, object, JsonNode?)>();
        Walk(root);
        return places;

        void Walk(JsonNode? node)
        {
            if (node is JsonObject members)
            {
                foreach (var (key, value) in members.ToList())
                {
                    places.Add((members, key, value));
                    Walk(value);
                }
            }
            else if (node is JsonArray items)
            {
                for (int i = 0; i < items.Count; i++)
                {
                    places.Add((items, i, items[i]));
                    Walk(items[i]);
                }
            }
        }
    }

    // Of the same kind as what it replaces, so that most saves still read and have to be mended.
    private static JsonNode? NonsenseFor(JsonNode? node, Random dice) => node switch
    {
        JsonValue value when value.TryGetValue<bool>(out _) => JsonValue.Create(dice.Next(2) == 0),
        JsonValue value when value.TryGetValue<string>(out _) => JsonValue.Create(dice.Next(2) == 0 ? "" : "zz"),
        JsonValue value when value.TryGetValue<long>(out _) => JsonValue.Create(OddNumbers[dice.Next(OddNumbers.Length)]),
        JsonValue => JsonValue.Create(dice.Next(2) == 0 ? 1e30 : -0.5),
        JsonArray items when dice.Next(2) == 0 || items.Count == 0 => new JsonArray(),
        JsonArray items => new JsonArray([.. items.Select(item => item?.DeepClone()), items[0]?.DeepClone()]),
        JsonObject => new JsonObject(),
        _ => node,
    };
}
