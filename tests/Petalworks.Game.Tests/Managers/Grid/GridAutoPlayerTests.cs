/*
 * Checks that the auto player goes on merging until no pair is left.
 */
using Petalworks.Managers;
using Petalworks.Managers.Grid;

namespace Petalworks.Tests.Managers.Grid;

public sealed class GridAutoPlayerTests
{
    [Fact]
    public void A_merge_that_makes_a_new_pair_with_an_earlier_cell_is_merged_again()
    {
        using var f = new GridFixture();
        f.Put(0, ManagerSkill.Work, 2);
        f.Put(1, ManagerSkill.Work, 1);
        f.Put(2, ManagerSkill.Work, 1);
        f.Put(3, ManagerSkill.Cost, 9);
        f.Put(4, ManagerSkill.Cost, 9);

        new GridAutoPlayer(f.Controller).Act([]);

        // The two level 1 managers make a 2, which pairs with cell 0 to make 3; empty cells read
        // -1, and nines stay apart.
        Assert.Equal([3, -1, -1, 9, 9], f.Grid.mergeEntities.Take(5).Select(c => c.Level));
    }
}
