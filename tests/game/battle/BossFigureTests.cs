/*
 * Takes each boss row whose appear_stage is not -1 through its sprites, a hit animation and a
 * ragdoll flight, all in one engine. Errors are checked once at the end, so a complaint from any
 * boss fails the test.
 */
using Quorral.Engine.UI;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Tests;

public sealed class BossFigureTests
{
    [Fact]
    public void Every_boss_of_the_table_has_its_portraits_and_flinches_and_flies_off_in_one_piece() =>
        new FreshProcess().Run(engine =>
        {
            StaticDataTests.LoadTables();
            var rows = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID).Where(row => row.appear_stage != -1).ToArray();
            // Rows may share a resource, so distinct skins are counted here, while the loop still
            // visits each row.
            Assert.Equal(12, rows.DistinctBy(row => row.resource).Count());

            foreach (var row in rows)
            {
                string[] portraits = [row.thumbnail_locked, row.thumbnail_unlocked];
                Assert.All(portraits, path => Assert.NotNull(Resources.Load<Sprite>(path)));
                Assert.All(portraits, path => Assert.NotNull(Resources.Load<Sprite>(path + "_big")));

                var boss = TestEngine.Spawn(row.resource).Require<BattleBossSkin>();
                boss.Animator!.Play("Hit");
                engine.Run(0.1f);
                boss.Ragdollify();
                engine.Run(1);

                var hips = boss.RootBone!.Transform.Position;
                // The hips must have flown at least 80 along Z, so a limb left at the origin would
                // break the limit of 12.
                Assert.InRange(hips.Z, 80, 200);
                Assert.All(boss.rigidbodys, limb => Assert.InRange((limb.Transform.Position - hips).Length(), 0, 12));
                boss.Owner.Destroy();
            }
            Assert.Empty(engine.Errors);
        });
}
