/*
 * Checks how platform numbers map to families and how the active platform is chosen with and
 * without a running game. GeneralPlatformUtils keeps its implementation in the static
 * virtualMethods field, so a replacement outlives the call that made it. The editor class above
 * the tests is the one that gets put there when no host is running.
 */
using Vorrt;

namespace Quorvin
{
    /// <summary>The editor's answer, found by its full name when no game is running.</summary>
    public sealed class GeneralPlatform_VirtualMethodsForEditor : GeneralPlatform_VirtualMethods
    {
        /// <summary>
        /// Returns Other because the running-game path gives Standalone, so a test can tell which
        /// implementation answered.
        /// </summary>
        public override GeneralPlatform GetActivePlatform_Editor() => GeneralPlatform.Other;
    }
}

namespace Quorvin.Foundation.Tests.Platform
{
    public class GeneralPlatformTests
    {
        /// <summary>
        /// Several numbers share one family, as 0, 2, 7 and 13 do, while 3, 16, 32 and -1 give
        /// Unknown instead of throwing.
        /// </summary>
        [Theory]
        [InlineData(0, GeneralPlatform.Standalone)]
        [InlineData(2, GeneralPlatform.Standalone)]
        [InlineData(3, GeneralPlatform.Unknown)]
        [InlineData(7, GeneralPlatform.Standalone)]
        [InlineData(8, GeneralPlatform.iOS)]
        [InlineData(9, GeneralPlatform.Playstation)]
        [InlineData(10, GeneralPlatform.Xbox)]
        [InlineData(11, GeneralPlatform.Android)]
        [InlineData(12, GeneralPlatform.Other)]
        [InlineData(13, GeneralPlatform.Standalone)]
        [InlineData(16, GeneralPlatform.Unknown)]
        [InlineData(17, GeneralPlatform.WebGL)]
        [InlineData(23, GeneralPlatform.Tizen)]
        [InlineData(27, GeneralPlatform.Xbox)]
        [InlineData(30, GeneralPlatform.Nintendo)]
        [InlineData(31, GeneralPlatform.iOS)]
        [InlineData(32, GeneralPlatform.Unknown)]
        [InlineData(-1, GeneralPlatform.Unknown)]
        public void Platform_numbers_map_to_their_family(int number, GeneralPlatform family) =>
            Assert.Equal(family, PlatformNumbers.ToFamily(number));

        [Fact]
        public void A_running_desktop_game_is_a_standalone_player()
        {
            using var host = new HeadlessHost();
            Assert.Equal(GeneralPlatform.Standalone, GeneralPlatformUtils.GetActivePlatform());
        }

        [Fact]
        public void Outside_a_running_game_the_editor_implementation_is_put_in_place_once()
        {
            // The first call swaps the implementation in and the second must reuse that instance,
            // which Assert.Same proves.
            try
            {
                Assert.Equal(GeneralPlatform.Other, GeneralPlatformUtils.GetActivePlatform());
                var editor = Assert.IsType<GeneralPlatform_VirtualMethodsForEditor>(GeneralPlatformUtils.virtualMethods);
                Assert.Equal(GeneralPlatform.Other, GeneralPlatformUtils.GetActivePlatform());
                Assert.Same(editor, GeneralPlatformUtils.virtualMethods);
            }
            finally
            {
                // The field is static, so without this reset the editor implementation would stay
                // in place for later tests.
                GeneralPlatformUtils.virtualMethods = new GeneralPlatform_VirtualMethods();
            }
        }
    }
}
