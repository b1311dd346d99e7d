namespace Vortello.Workshop;

static class Program
{
    static int Main() => 0;
}
