/*
 * A yes-or-no test of whether something overlaps one triangle.
 */
namespace Vortello.Engine;

interface ITouchesTriangles
{
    bool Overlaps(in Triangle triangle);
}
