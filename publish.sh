#!/usr/bin/env bash
# Makes a self-contained archive in artifacts/ for each runtime named: by default, all three.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64
packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# Copies the notices out of the newest version of a package that has been restored.
copy_notices() {
  cp "$(find "$packages/$1" -maxdepth 2 -iname 'THIRD-PARTY-NOTICES.TXT' | sort -V | tail -1)" "$2"
}

for runtime in "$@"; do
  folder=artifacts/$runtime/Hopdown
  rm -rf "artifacts/$runtime"
  dotnet publish src/Hopdown.Desktop -c Release -r "$runtime" --self-contained -o "$folder" \
    --artifacts-path artifacts/build -p:PublishReadyToRun=true -p:DebugType=none
  find "$folder" \( -name '*.pdb' -o -name '*.dbg' \) -delete
  cp -R THIRD-PARTY-NOTICES.md licences "$folder"
  copy_notices "microsoft.netcore.app.runtime.$runtime" "$folder/licences/dotnet-notices.txt"
  copy_notices skiasharp.nativeassets.linux.nodependencies "$folder/licences/skia-notices.txt"
  tar -czf "artifacts/Hopdown-$runtime.tar.gz" -C "artifacts/$runtime" Hopdown
  echo "Made artifacts/Hopdown-$runtime.tar.gz"
done
