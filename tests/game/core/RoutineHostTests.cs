/*
 * Checks that a routine started through App keeps running across a scene change until it is
 * released, and that an App in the loaded scene does not replace the first one. A local endless
 * routine counts the frames it gets.
 */
using System.Collections;
using Quorral.Platform;
using Varnwick.Core;

namespace Quorral.Tests;

public sealed class RoutineHostTests
{
    [Fact]
    public void Routines_outlive_scenes_until_released_and_a_second_start_up_object_gives_way() =>
        new FreshProcess { Content = [("Scenes/Other.yaml", "children: [{ name: Second, App: {} }]")] }.Run(engine =>
        {
            LocalServices.Install(engine.Runtime);
            var first = new SceneObject("First").Add<App>();
            App.RegistDontDestroy();
            var frames = 0;
            Routine? handle = null;
            App.SwapCoroutine(ref handle, Count());
            // Swapping into the same handle must stop the first routine: with both running, three
            // steps would count 6 instead of 3.
            App.SwapCoroutine(ref handle, Count());

            Scenes.Load("Other");
            engine.Step(3);
            Assert.Same(first, App.singleton);
            App.ReleaseCoroutine(ref handle);
            // Three more steps after the release must add nothing to the count.
            engine.Step(3);

            Assert.Equal((3, null), (frames, handle));

            IEnumerator Count()
            {
                while (true)
                {
                    yield return null;
                    frames++;
                }
            }
        });
}
