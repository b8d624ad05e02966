#!/usr/bin/env bash
# Checks the formatting, builds without warnings and runs every test. Arguments go to 'dotnet test'.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

install_packages "${play_packages[@]}" "${test_packages[@]}"
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release -v quiet --no-incremental
dotnet test -c Release --no-build "$@"
