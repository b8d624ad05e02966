#!/usr/bin/env bash
# Builds the game and plays it. ./play.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${play_packages[@]}"
build src/desktop Release
exec dotnet "$root/artifacts/bin/Quorral.Desktop/release/Quorral.dll" "$@"
