/*
 * Caps or frees the record store's room through its Fill method.
 */
namespace Zedaz.LocalServer.Storage;

static class DiskSwitch
{
    [Switch("disk-full", "leaves the server's records no room to grow, as a full disk does, until switched off")]
    static void Fill(World world, bool on) => world.Store.Fill(on);
}
