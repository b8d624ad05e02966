#!/usr/bin/env bash
# Sourced by the scripts at the root: installs what a Debian machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(
  libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  libfontconfig1 fontconfig fonts-mplus fonts-noto-core fonts-noto-cjk
)
test_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Quorral needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

# Other systems bring their own drivers and fonts.
install_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# build PROJECT CONFIGURATION. Analyzers are left to test.sh, and standard output to the program.
build() {
  dotnet build "$root/$1" -c "$2" -v quiet -clp:NoSummary -p:RunAnalyzers=false >&2
}
