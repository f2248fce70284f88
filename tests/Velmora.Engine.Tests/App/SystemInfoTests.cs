/*
 * Checks that device facts overwritten through SystemInfo last only as long as the TestGame they
 * were set under. The first game reads the memory size and overrides it, and the second game must
 * report the first reading again.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.App;

public class SystemInfoTests
{
    [Fact]
    public void Set_device_facts_belong_to_the_run_and_the_next_run_reads_the_machine_again()
    {
        int machine;
        using (new TestGame())
        {
            machine = SystemInfo.SystemMemorySize;
            Assert.True(machine > 0);
            SystemInfo.SystemMemorySize = 512;
            SystemInfo.GraphicsDeviceType = GraphicsDeviceType.Vulkan;
            Assert.Equal(512, SystemInfo.SystemMemorySize);
            Assert.Equal(GraphicsDeviceType.Vulkan, SystemInfo.GraphicsDeviceType);
        }

        using var next = new TestGame();
        Assert.Equal(machine, SystemInfo.SystemMemorySize);
        Assert.Equal(GraphicsDeviceType.OpenGLCore, SystemInfo.GraphicsDeviceType);
    }
}
