using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers;

public sealed class OfflineRateTests : IDisposable
{
    private const double Span = 1000;

    private readonly ManagedLocation location = new();

    public void Dispose() => location.Dispose();

    // Capacity rate r = the shop's clear capacity per second; a Cost manager (or none) without its skill earns r / 6.
    public static TheoryData<ManagerSkill, bool, double, double> Cases => new()
    {
        // skill, marked working, skill end from now (s), expected estimate in units of r
        { ManagerSkill.Cost, false, 0, Span / 6 },
        { ManagerSkill.Speed, false, 0, Span },
        { ManagerSkill.Cost, true, -400, 600 + (400 / 6.0) },
        { ManagerSkill.Cost, true, 30, Span },
        { ManagerSkill.Cost, true, -5000, Span / 6 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_offline_estimate_counts_the_running_skill_until_it_ended(ManagerSkill skill, bool working, double endFromNow, double expected)
    {
        var slot = location.ShopSlot;

        // Set as the game finds it on pausing: a skill may be marked working past its end until the next check.
        slot.managerEntity = new ManagerEntity(TypeOf(skill), 1, GameClock.Now.AddSeconds(endFromNow), working);

        var rate = location.Location.Game.towerController.ResourceCapacityClear;

        Assert.Equal(expected * rate, slot.CurrencyPerSecondByTime(TimeSpan.FromSeconds(Span)), 6);
    }

    [Fact]
    public void An_empty_slot_rates_its_stage_at_the_plain_divided_rate_but_earns_nothing_offline()
    {
        var slot = location.ShopSlot;
        var rate = location.Location.Game.towerController.ResourceCapacityClear;

        Assert.Equal((rate / 6, rate), (slot.CurrencyCurrentPerSecond(false), slot.CurrencyCurrentPerSecond(true)));
        Assert.Equal(0, slot.CurrencyPerSecondByTime(TimeSpan.FromSeconds(Span)));
    }

    [Fact]
    public void A_slot_without_a_stage_earns_nothing()
    {
        var slot = location.ShopSlot;
        slot.managerEntity = new ManagerEntity(TypeOf(ManagerSkill.Speed));
        slot.controller = null;

        Assert.Equal(0, slot.CurrencyPerSecondByTime(TimeSpan.FromSeconds(Span)));
    }

    private static ManagerEntityType TypeOf(ManagerSkill skill) => ManagedLocation.Types.Single(t => t.Type == skill);
}
