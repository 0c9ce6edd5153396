/*
 * Checks an inventory's bounds and the stacks of models shown on the player for the wallet. The
 * first test uses a bare Inventory with limits of its own. The second makes Soft stackable in the
 * content before launch, then changes the wallet, the map's currencies and the visibility setting
 * and counts the active models.
 */
using static Vantor.Currency.Type;

namespace Vantor.Game.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void An_inventory_keeps_between_zero_and_its_limits()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        var bag = new SceneObject("Bag").Add(new Inventory
        {
            m_limit = Inventory.LimitType.CustomLimitPerCurrency,
            m_currenciesLimit = [new(Soft, 1), new(Hard, 2), new(Soft, 5)],
        });
        Assert.True(bag.IsEmpty(atLeastOne: false));
        List<ulong> heard = [];
        bag.onCurrencyChange += (_, amount) => heard.Add(amount);

        bag.AddCurrency(Soft, 9);
        // Soft is listed with limits 1 and 5, and 5 applies: adding 9 leaves 5, heard twice.
        Assert.Equal([5UL, 5UL], heard);
        // Soft is full and Hard is empty, so each question is true for at least one currency but
        // not for all.
        Assert.Equal((true, false), (bag.HasReachLimit(atLeastOne: true), bag.HasReachLimit(atLeastOne: false)));
        Assert.Equal((true, false), (bag.IsEmpty(atLeastOne: true), bag.IsEmpty(atLeastOne: false)));

        bag.AddCurrency(PlayerXP, 100);
        // Taking 6 from 5 stops at 0, where plain unsigned subtraction would wrap round to a huge
        // balance.
        bag.RemoveCurrency(Soft, 6);
        Assert.Equal((0UL, 100UL, false), (bag.GetCurrency(Soft), bag.GetCurrency(PlayerXP), bag.HasReachLimit(PlayerXP)));
    }

    [Fact]
    public void Stacks_follow_the_wallet_for_the_currencies_of_the_world()
    {
        using var game = HeadlessGame.Create()
            .EditContent("currencies.json", text => text.Replace("\"Soft\",", "\"Soft\", \"stackable\": true,"));
        var player = game.Launch().EnterWorld().Frames(1).Player.Transform;
        var (hard, soft) = (player.FindDeeperChild("Hard stack")!, player.FindDeeperChild("Soft stack")!);
        static int Shown(Transform stack) => stack.Children.Count(model => model.SceneObject.IsActive);

        game.Map.tilemapCurrencies.Clear();
        ApplicationManager.AddCurrency(Hard, 1);
        Assert.Equal(0, Shown(hard));

        game.Map.tilemapCurrencies.AddRange([Soft, Hard]);
        ApplicationManager.AddCurrency(Hard, 24);
        game.GiveSoft(2);
        // Models do not grow one for one: 1 + 24 hard units show 6, while 2 soft units show 2.
        Assert.Equal((6, 0f, 2, 0.3f), (Shown(hard), hard.LocalPosition.X, Shown(soft), soft.LocalPosition.X));

        ApplicationManager.datas.isStackingVisible = false;
        game.Player.inventory.RemoveCurrency(Hard, 22);
        Assert.Equal(0, Shown(hard));
        ApplicationManager.datas.isStackingVisible = true;
        // No wallet change lies between, so setting the flag must itself bring the stack back.
        Assert.Equal(3, Shown(hard));

        game.Player.inventory.SetCurrency(Hard, 0);
        // With no hard stack left, the soft one moves from 0.3 into its place at 0.
        Assert.Equal((0, 0f), (Shown(hard), soft.LocalPosition.X));
    }
}
