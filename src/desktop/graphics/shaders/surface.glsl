// What both stages of the surface shader share. It is compiled with any of SKINNED, TEXTURED, LIT and SHINY:
// a lit surface is shaded at its corners, and only a shiny one pays for light at every pixel.
uniform vec3 recolor; // masked, plain, grayscale
uniform vec3 toLight;
uniform vec3 keyLight;
uniform vec3 lightAbove;
uniform vec3 lightBelow;

vec3 greyed(vec3 color) {
  return mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), recolor.z);
}

// The key light wraps past the terminator, and shade deepens the hue instead of greying it.
vec3 diffuse(vec3 base, vec3 normal) {
  float key = smoothstep(-0.3, 0.9, dot(normal, toLight));
  vec3 deepened = base * mix(vec3(1.0), base, 0.3 * (1.0 - key));
  return deepened * (mix(lightBelow, lightAbove, normal.y * 0.5 + 0.5) + keyLight * key);
}
