// Only the depth of a mesh, as the sun sees it.

void main()
{
#ifdef VERTEX
    gl_Position = projection * vec4(cornerPosition, 1.0);
#endif
}
